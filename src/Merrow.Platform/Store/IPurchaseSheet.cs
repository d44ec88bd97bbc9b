namespace Merrow.Platform;

/// <summary>The sheet on which the local store asks the player to confirm. The game draws it.</summary>
public interface IPurchaseSheet
{
    /// <summary>True when the player confirms, false when they cancel.</summary>
    Task<bool> AskAsync(StoreProduct product);
}
