/*
 * Names the key under which the store's packs are kept, and loads them by it.
 */
using Merrow.Engine.Storage;

namespace Runtime.Config;

/// <summary>Every pack of the store.</summary>
public sealed class IAPStoreConfig : BaseConfig<IAPStoreConfigItem>
{
    public const string AssetKey = "Runtime.Config.IAPStoreConfig";

    public static IAPStoreConfig Load() => Tables.Load<IAPStoreConfig>(AssetKey);
}
