namespace Merrow.Platform;

/// <summary>The store that sells the game's packs. Every product is a consumable.</summary>
public interface IStore
{
    /// <summary>Starts the services the store stands on. The store may work even when this fails.</summary>
    Task StartServicesAsync(string environment);

    /// <summary>Registers the products; the listener then hears whether the store opened, and of every purchase.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductListing> listings);
}

/// <summary>A product as the game registers it, with its list price in dollars.</summary>
public readonly record struct ProductListing(string Id, decimal Price);
