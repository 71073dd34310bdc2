namespace Vantry.Services;

/// <summary>
/// The platform's store, which sells consumable products for real money. It starts once, with the products that the
/// game will sell, and from then on speaks to the game through the listener, always on the main thread.
/// </summary>
public interface IStore
{
    /// <summary>Ends in the listener's initialized or failed call, on a later frame.</summary>
    void Initialize(StoreConfiguration configuration, IStoreListener listener);
}
