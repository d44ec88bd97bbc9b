/*
 * Registers the toasts by visual type, and the resource icons under names that
 * ResourceVisual.IconKey turns into asset keys.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    private static void RegisterWidgets(Assets assets)
    {
        assets.AddElement<Toast>(Constant.GetToastKey(ToastVisualType.Text));
        assets.AddElement<ToastQuestCompleted>(Constant.GetToastKey(ToastVisualType.QuestComplete));

        foreach (var booster in Enum.GetValues<BoosterType>())
            AddResourceIcon(booster.ToString(), Icons.Of(booster));
        foreach (var resource in Enum.GetValues<ResourceType>())
            AddResourceIcon(resource.ToString(), Icons.Of(resource));
        // Heap sizes start at 1 and include CoinHeapSizes. The heap's sprite key doubles as its
        // resource name.
        for (int size = 1; size <= Icons.CoinHeapSizes; size++)
            AddResourceIcon(Icons.CoinHeap(size), Icons.CoinHeap(size));
        AddResourceIcon("Star", Icons.Star);

        // The load sits in a delegate, so registering an icon does not itself load the sprite.
        void AddResourceIcon(string name, string key) => assets.Add(ResourceVisual.IconKey(name), () => Sprite.Load(key));
    }
}
