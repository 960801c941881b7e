namespace Zarvok2.Services;

/// <summary>A component that wants to hear how signing in ended.</summary>
public interface IGameServiceListener
{
    void OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE state);
}
