using System.Collections;
using System.Net;

namespace Zarvok2.Frontend;

/// <summary>The end-of-content screen over a battle: a form for the mailing list, and a way back to the map.</summary>
public sealed class EarlyAccessEnd : Component
{
    public const string ServerSetting = "MAILING_LIST_URL";

    private const string SubscriptionPath = "/lists/?id=1&p=asubscribe";

    public event Action<SceneObject>? OnFinish;

    public void Exit()
    {
        if (Zarvok2.IsPaused)
        {
            Scenes.Find("PauseMenu")?.Get<PauseMenu>()?.SetCameraActive(true);
            Zarvok2.IsPaused = false;
            Clock.Scale = 1;
        }
        // The fighters outlive their controller by the length of the fade.
        Zarvok2.BattleState = Zarvok2.BATTLE_FINISHED;
        Scenes.Find("Map")?.Destroy();
        Transition.Instance.Call();
        (GameData.Instance.LoadedLevelName, GameData.Instance.loading_flag) = (WorldMap.SceneName, "WORLD_MAP");
        Zarvok2.StopMusic(false);
        OnFinish?.Invoke(Owner);
    }

    /// <summary>A routine that posts an e-mail address once. A failure is only logged.</summary>
    public IEnumerator ProcessSubscription(string inputText)
    {
        if (Platform.Deployment(ServerSetting) is not { Length: > 0 } server)
        {
            ReportFailure($"The setting {ServerSetting} is missing.");
            yield break;
        }
        var request = Web.Post(
            server.TrimEnd('/') + SubscriptionPath,
            $"email={WebUtility.UrlEncode(inputText)}",
            "application/x-www-form-urlencoded"
        );
        yield return request;
        if (request.Error is { } error)
            ReportFailure(error);
    }

    /// <summary>For a control that has to be bound to something.</summary>
    public void NotifyRelease() { }

    private static void ReportFailure(string error) =>
        Log.Error(error == "" ? "Subscription failed" : $"Subscription failed with the following error:\n{error}");
}
