namespace Zarvok2.Engine;

/// <summary>HTTP requests. They run in the background, and are answered on the main thread in a later frame.</summary>
public static class Web
{
    /// <summary>The most of an answer's body that is read; a longer one is a failure. The game's data is far smaller.</summary>
    public const int MostBodyBytes = 8 << 20;

    /// <summary>How long a request may take from its sending to the end of its answer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>How long the time may take: an answer that late says little about the time of its sending.</summary>
    public static readonly TimeSpan TimePatience = TimeSpan.FromSeconds(10);

    // The requests keep their own time-outs, which cover the reading of the body too.
    private static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>A page whose "date" header gives the trusted time. Without one, the device's clock answers.</summary>
    public static string? TimeUrl { get; set; }

    /// <summary>Asks for an answer whose "date" header holds the time.</summary>
    public static WebRequest AskTime()
    {
        // Only the headers are read: whatever body follows is left unread, however long.
        if (TimeUrl is not null)
            return Send(TimeUrl, null, [], mostBodyBytes: 0, TimePatience);

        var request = new WebRequest();
        request.Complete(new WebAnswer { Headers = { ["date"] = Clock.UtcNow.ToString("R") } });
        return request;
    }

    public static WebRequest Get(string url, params (string Name, string Value)[] headers) =>
        Send(url, null, headers, MostBodyBytes, Patience);

    public static WebRequest Post(
        string url,
        string body,
        string contentType,
        params (string Name, string Value)[] headers
    ) =>
        Send(
            url,
            new StringContent(body, new System.Net.Http.Headers.MediaTypeHeaderValue(contentType)),
            headers,
            MostBodyBytes,
            Patience
        );

    private static WebRequest Send(
        string url,
        HttpContent? body,
        (string Name, string Value)[] headers,
        int mostBodyBytes,
        TimeSpan patience
    )
    {
        var request = new WebRequest();
        _ = Task.Run(async () => request.Complete(await Exchange(url, body, headers, mostBodyBytes, patience)));
        return request;
    }

    private static async Task<WebAnswer> Exchange(
        string url,
        HttpContent? body,
        (string Name, string Value)[] headers,
        int mostBodyBytes,
        TimeSpan patience
    )
    {
        using var timeUp = new CancellationTokenSource(patience);
        try
        {
            using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url)
            {
                Content = body,
            };
            foreach (var (name, value) in headers)
                message.Headers.Add(name, value);

            using var response = await client.Value.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                timeUp.Token
            );
            var answer = new WebAnswer(
                mostBodyBytes > 0 ? await ReadBody(response.Content, mostBodyBytes, timeUp.Token) : "",
                response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"
            );
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                answer.Headers[name] = values.ToString();
            return answer;
        }
        catch (OperationCanceledException) when (timeUp.IsCancellationRequested)
        {
            return new WebAnswer(Error: $"No answer in {patience.TotalSeconds:0} seconds.");
        }
        // Whatever went wrong, from a bad address to a body too long, the routine that waits must hear of it.
        catch (Exception error)
        {
            return new WebAnswer(Error: error.Message);
        }
    }

    /// <summary>The body as text, read only so far as the bound: a longer body is a failure, whatever it claims.</summary>
    private static async Task<string> ReadBody(HttpContent content, int mostBytes, CancellationToken timeUp)
    {
        var tooLong = new HttpRequestException($"The answer is longer than {mostBytes} bytes.");
        if (content.Headers.ContentLength > mostBytes)
            throw tooLong;

        await using var stream = await content.ReadAsStreamAsync(timeUp);
        var kept = new MemoryStream();
        var buffer = new byte[81920];
        while (await stream.ReadAsync(buffer, timeUp) is var read and > 0)
        {
            if (kept.Length + read > mostBytes)
                throw tooLong;
            kept.Write(buffer, 0, read);
        }
        kept.Position = 0;
        var charset = content.Headers.ContentType?.CharSet?.Trim('"');
        using var reader = new StreamReader(kept, Encoding(charset), detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync(timeUp);
    }

    private static System.Text.Encoding Encoding(string? charset)
    {
        try
        {
            return charset is { Length: > 0 } ? System.Text.Encoding.GetEncoding(charset) : System.Text.Encoding.UTF8;
        }
        catch (ArgumentException)
        {
            return System.Text.Encoding.UTF8;
        }
    }
}
