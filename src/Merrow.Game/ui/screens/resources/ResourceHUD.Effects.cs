using Runtime.AssetLoader;

namespace Runtime.UI;

// An amount of 0, or a bar that is not in use, shows nothing and never calls back.
public sealed partial class ResourceHUD
{
    private int _currentHolderIndex;

    private delegate void EffectStart(SceneObject effect, Sprite icon, Action onComplete);

    /// <summary>Lines up the start points of the next so many coin and booster flights.</summary>
    public void SetUpVisualHolder(int count)
    {
        _currentHolderIndex = 0;
        foreach (var (index, holder) in _resourceCollectionHolder.Index())
            holder.SetActive(index < count);
    }

    public void SpawnVFXVisualFly_Coin(int addedValue, bool showTxt, Action? callback = null) =>
        FlyToButton(nameof(ResourceType.Coin), addedValue, showTxt, _buyCoinsButton, callback);

    public void SpawnVFXVisualFly_Booster(BoosterData data, bool showTxt, Action? callback = null)
    {
        var button = _buyBoosterButtons.GetValueOrDefault(data.boosterType) ?? _buyBoosterButtons[BoosterType.NewVipClean];
        FlyToButton(data.boosterType.ToString(), data.amount, showTxt, button, callback);
    }

    /// <summary>Flies icons from any point to any other, or to the coins, without dimming and without the amount.</summary>
    public void SpawnVFXVisualFly(
        string targetName, int addedValue, ISceneMember start, ISceneMember? target = null, Action? callback = null)
    {
        if (CanShow(addedValue))
            Fly(targetName, addedValue, showTxt: false, start, target ?? _buyCoinsButton.Icon, dims: false, callback);
    }

    /// <param name="haveTransition">Dims the screen behind the reward.</param>
    public void SpawnVFXVisualFade(
        string targetName, int addedValue, bool showTxt, ISceneMember start, bool haveTransition, Action? callback = null)
    {
        if (!CanShow(addedValue))
            return;

        _coins.PlaysSingleSound = true;
        ShowEffect(FadeEffectKey, targetName, start, haveTransition, callback, (effect, icon, onComplete) =>
        {
            var fade = effect.Require<CurrencyCollectEffectFade>();
            fade.SetData(addedValue, showTxt, icon, onComplete);
            fade.Play();
        }).Forget();
    }

    /// <summary>Whether an effect for this amount would play, and so call back.</summary>
    public bool CanShow(int addedValue) => _initialized && addedValue != 0;

    private void FlyToButton(string targetName, int addedValue, bool showTxt, ResourceButton button, Action? callback)
    {
        if (!CanShow(addedValue))
            return;

        var start = _resourceCollectionHolder[_currentHolderIndex++ % StartPoints];
        Fly(targetName, addedValue, showTxt, start, button.Icon, dims: true, callback);
    }

    private void Fly(
        string targetName, int addedValue, bool showTxt, ISceneMember start, ISceneMember target, bool dims, Action? callback)
    {
        _coins.PlaysSingleSound = false;
        ScreenNavigator.PauseFlow();
        Action onEnd = ScreenNavigator.UnpauseFlow;
        ShowEffect(FlyEffectKey, targetName, start, dims, onEnd + callback, (effect, icon, onComplete) =>
        {
            var fly = effect.Require<CurrencyCollectEffectFly>();
            fly.SetData(target, addedValue, showTxt, icon, onComplete);
            fly.Play();
        }).Forget();
    }

    /// <summary>An effect that cannot be shown still ends, so that nothing is left dimmed, paused or waiting.</summary>
    private async Task ShowEffect(string key, string iconName, ISceneMember start, bool dims, Action? onEnd, EffectStart play)
    {
        // The start points need a frame to fall into line, but one in a closing modal will be gone by then.
        var position = start.Object.Position;
        await Wait.Frames(2, Lifetime);
        if (!start.Object.IsDestroyed)
            position = start.Object.Position;
        if (dims)
            await Dim(DimAlpha).Eased(Ease.InQuad);

        var pool = PoolManager.Instance;
        SceneObject? effect = null;
        try
        {
            var icon = await SpriteAssetsLoader.LoadAsset(ResourceVisual.IconKey(iconName), Lifetime);
            effect = await pool.GetUI(key, Lifetime);
            effect.Position = position;
            bool hasEnded = false;
            play(effect, icon, () => hasEnded = true);
            await Wait.Until(() => hasEnded, Lifetime);
        }
        finally
        {
            if (effect is { IsDestroyed: false })
                pool.ReturnUI(effect);
            if (!IsDestroyed)
            {
                _ = Dim(0);
                onEnd?.Invoke();
            }
        }
    }

    private Tween Dim(float alpha) => _resourceCollectionBG.TweenAlpha(alpha, DimSeconds);
}
