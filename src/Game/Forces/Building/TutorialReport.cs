namespace Zarvok2.Forces;

/// <summary>Tells a running tutorial script what the player did in the building interface.</summary>
internal static class TutorialReport
{
    public static void Send(bool onTutorial, params ReadOnlySpan<object> nameAndArgument)
    {
        if (onTutorial)
            TutorialManager.Instance?.OnTutorialEvent(nameAndArgument.ToArray());
    }
}
