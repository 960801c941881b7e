using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Zarvok2.Services;

/// <summary>Fetches newer game data from the deployment's data server into the data folder.</summary>
public partial class WWWLoader(bool useBasicAuth, string user, string password)
{
    public const float SERVER_TIMEOUT = 10;

    private readonly (string, string)[] headers = useBasicAuth
        ? [("Authorization", "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"{user}:{password}")))]
        : [];

    private WebRequest? m_www;

    /// <summary>The last address, without any credentials or query that it held: it goes to the log.</summary>
    private string url = "";

    public IEnumerator InitWithURL(string url) => Fetch(url, Web.Get(url, headers), announce: true);

    public IEnumerator InitPost(string url, string checkData) =>
        Fetch(url, Web.Post(url, checkData, "text/json", headers), announce: false);

    /// <summary>To be run beside the request, which it abandons when the time is up.</summary>
    public IEnumerator StartTimeout(float timeout = SERVER_TIMEOUT)
    {
        yield return Wait.Seconds(timeout);
        if (m_www is null)
            yield break;
        Log.Warning("connection timeout");
        ClearWWW();
    }

    public void ClearWWW() => m_www = null;

    /// <summary>A malformed entry ends the processing there. What was written before it stays.</summary>
    public void ProcessResult(string response)
    {
        try
        {
            var reply = Json.Parse(Utility.Decrypt(response));
            if (reply["gameData"] is { } gameData)
                ProcessGameData(gameData);
            if (reply["reward"] is { } reward)
                ProcessReward(reward);
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or CryptographicException || Storage.IsRefusal(error))
        {
            Log.Error($"The reply of {url} could not be applied: {error.Message}");
        }
    }

    public void ProcessReward(Json rewardObj)
    {
        var total = JSONWrapper.GetInt(rewardObj, "total");
        Log.Info($"server validation received: total = {total}");
        GameData.Instance.AddGold(total);
        GameData.Instance.AddNetWorth(total);
        GameData.Instance.WriteToSaveData(true);
        Sound.Play("SFX_PURCHASE_ITEM");
    }

    private IEnumerator Fetch(string address, WebRequest request, bool announce)
    {
        url = Uri.TryCreate(address, UriKind.Absolute, out var parsed)
            ? parsed.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : "";
        m_www = request;
        yield return Wait.Until(() => request.IsDone || m_www != request);
        if (announce)
            Log.Info("processing data from server");
        if (m_www != request)
            yield break;
        if (request.Error is { } error)
            Log.Error(error);
        else
            ProcessResult(request.Text);
        ClearWWW();
    }
}
