namespace Zarvok2.Engine;

/// <summary>HTTP requests. They run in the background, and are answered on the main thread in a later frame.</summary>
public static class Web
{
    private static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    /// <summary>A page whose "date" header gives the trusted time. Without one, the device's clock answers.</summary>
    public static string? TimeUrl { get; set; }

    /// <summary>Asks for an answer whose "date" header holds the time.</summary>
    public static WebRequest AskTime()
    {
        if (TimeUrl is not null)
            return Get(TimeUrl);

        var request = new WebRequest();
        request.Complete(new WebAnswer { Headers = { ["date"] = Clock.UtcNow.ToString("R") } });
        return request;
    }

    public static WebRequest Get(string url, params (string Name, string Value)[] headers) => Send(url, null, headers);

    public static WebRequest Post(
        string url,
        string body,
        string contentType,
        params (string Name, string Value)[] headers
    ) => Send(url, new StringContent(body, new System.Net.Http.Headers.MediaTypeHeaderValue(contentType)), headers);

    private static WebRequest Send(string url, HttpContent? body, (string Name, string Value)[] headers)
    {
        var request = new WebRequest();
        _ = Task.Run(async () => request.Complete(await Exchange(url, body, headers)));
        return request;
    }

    private static async Task<WebAnswer> Exchange(string url, HttpContent? body, (string Name, string Value)[] headers)
    {
        try
        {
            using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, url)
            {
                Content = body,
            };
            foreach (var (name, value) in headers)
                message.Headers.Add(name, value);

            using var response = await client.Value.SendAsync(message);
            var answer = new WebAnswer(
                await response.Content.ReadAsStringAsync(),
                response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"
            );
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                answer.Headers[name] = values.ToString();
            return answer;
        }
        // Whatever went wrong, from a bad address to a time-out, the routine that waits must hear of it.
        catch (Exception error)
        {
            return new WebAnswer(Error: error.Message);
        }
    }
}
