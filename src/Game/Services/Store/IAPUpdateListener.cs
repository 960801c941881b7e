namespace Zarvok2.Services;

/// <summary>A component that follows purchases. Active ones are found at each result; none registers.</summary>
public interface IAPUpdateListener
{
    void OnIAPPurchased(string product);
    void OnIAPPurchaseFail(string product, string error);
}
