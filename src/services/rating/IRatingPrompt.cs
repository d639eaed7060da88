namespace Sitework.Services;

/// <summary>Asks the player to rate the app in its store.</summary>
public interface IRatingPrompt
{
    /// <summary>The address of the app's page in this device's store; empty when there is none.</summary>
    string StoreAddressFor(string appStoreId, string playStoreId);

    void Initialize(RatingSetup setup);

    /// <summary>Asks, unless the player has rated already or one of the set-up's conditions is not met.</summary>
    void TryToShow();

    void ForceShow();
}
