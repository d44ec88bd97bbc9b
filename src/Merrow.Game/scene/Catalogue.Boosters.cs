namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The helicopter, and what cheers the player on during a level.</summary>
    private static void RegisterBoosters(Assets assets)
    {
        assets.AddObject<VipCleanHelicopter>(Constant.GetHelicopterKey());
    }
}
