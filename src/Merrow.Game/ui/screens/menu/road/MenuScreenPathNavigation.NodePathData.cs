/*
 * Shows one level on the turning road and is reused for another as the ring moves on, so each
 * refresh has to clear what the previous level left. UpdateNode calls UpdateVisual first, which
 * sets pad, number and skull, and then HideLevelText if the level is the player's own; in the
 * other order the number would come back. UpdateDecor comes last and runs on its own, swapping
 * scenery lent by the pool.
 */
using System.Globalization;
using Merrow.Engine.Rendering;
using Runtime.Art.Themes;

namespace Runtime.UI;

public sealed partial class MenuScreenPathNavigation
{
    /// <summary>One slot of the ring: a level's pad and number, and the stretch of the world around them.</summary>
    public sealed class NodePathData
    {
        private const float NumberSize = 1.45f;

        private readonly SceneObject _parent;
        private readonly SceneObject _marker;
        private readonly MeshRenderer _notDoneObject;
        private readonly WorldSprite _skull;

        /// <summary>The decor is a gate, which has to go even if the theme stays.</summary>
        private bool _alwayUpdate;

        internal NodePathData(SceneObject parent)
        {
            _parent = parent;
            // Set out from the axle by the wheel's radius, so turning the parent carries the
            // marker round the rim.
            _marker = parent.Child("Marker").At(new Vector3(0, RoadWorld.Radius, 0)).Hidden();
            _marker.Add<SinksBehindHorizon>();
            doneObject = _marker.Model("Done", RoadToys.Pad, Palette.Green.Base).Object;
            doneObject.WorldSprite(Sprite.Load(Icons.Tick), 0.95f).FacingCamera().At(new Vector3(1.05f, 0.9f, -0.55f));
            _notDoneObject = _marker.Model("Not done", RoadToys.Pad);
            _skull = _marker.WorldSprite(Sprite.Load(Icons.Skull), 1.25f).FacingCamera().At(new Vector3(-1.3f, 1.5f, 0.2f));
            levelText = _marker.WorldLabel("", TextStyles.Title(), NumberSize).FacingCamera().At(new Vector3(0, 1, 0));
            levelText.Size = new Vector2(2.1f, 0);
            completedParticle = _marker.Particles(RoadToys.Celebration, isOnTop: true).OnDemand();
        }

        public SceneObject? decor { get; private set; }

        public BackgroundThemeType themeType { get; private set; }

        public WorldLabel levelText { get; }

        public SceneObject doneObject { get; }

        public Particles completedParticle { get; }

        public bool IsMarkedHard => _skull.IsLive;

        public void UpdateVisual(int nodePathLevel, int playerLevel)
        {
            _marker.SetActive(nodePathLevel >= 1);
            if (nodePathLevel < 1)
                return;

            // With the player at level 7, slot 6 is done and slot 7 is not. Difficulty is looked
            // up by data level, while the pad shows the road level.
            var (isDone, dataLevel) = (nodePathLevel < playerLevel, DataManager.Local.GetDataFromLevel(nodePathLevel));
            var isHard = DataManager.Config.GetVehicleLevelDifficultyInfoData(dataLevel).isHardLevel;
            levelText.Text = nodePathLevel.ToString(CultureInfo.InvariantCulture);
            ShowLevelText();
            doneObject.SetActive(isDone);
            _notDoneObject.SetActive(!isDone);
            _notDoneObject.Color = (isHard ? Palette.Red : Palette.Blue).Base;
            _skull.SetActive(isHard && !isDone);
        }

        public void ShowLevelText()
        {
            // A fade still running would overwrite the alpha set below on its next step.
            levelText.KillTweens();
            levelText.Alpha = 1;
        }

        public void HideLevelText(float fadePathNodeLevelTextDuration) =>
            Tween.Value(levelText.Alpha, 0, fadePathNodeLevelTextDuration, alpha => levelText.Alpha = alpha).For(levelText);

        /// <param name="incrementer">Which way the theme's modules are stepped through: 1 ahead, -1 behind.</param>
        public async Task UpdateDecor(
            int currentLevel, BackgroundThemeType themeType, int incrementer, CancellationToken cancellationToken)
        {
            var isFirst = DataManager.Config.IsFirstThemeLevel(currentLevel);
            // A theme's first level forces a swap both on arriving and on leaving: a slot going
            // from that level to a later one of the same theme still passes here, because
            // _alwayUpdate holds the previous answer.
            if (decor is not null && this.themeType == themeType && !_alwayUpdate && !isFirst)
                return;

            (this.themeType, _alwayUpdate) = (themeType, isFirst);
            // UpdateNode passes the sign of the slot's offset, so the viewed slot sends 0.
            var key = DataManager.Config.GetThemePrefabId(themeType.ToString(), isFirst, incrementer);
            var borrowed = await Borrow(key, _parent, cancellationToken);
            // The old decor goes back after the new one has arrived, so the slot is not left bare
            // during the wait.
            if (decor is not null)
                PoolManager.Instance.Return(decor);

            decor = borrowed;
        }
    }

    /// <summary>Shrinks a marker that has gone over the horizon, whose number would peep out behind the one before.</summary>
    private sealed class SinksBehindHorizon : Behaviour, ILateUpdate
    {
        /// <summary>
        /// Up.Y is 1 at the top of the wheel and falls as the marker tilts: full size down to 0.55,
        /// about 57 degrees over, and nothing at 0.2, about 78 degrees.
        /// </summary>
        private static readonly Curve s_scaleByHeight = new((0.2f, 0), (0.55f, 1));

        public void OnLateUpdate() => Object.LocalScale = new Vector3(s_scaleByHeight.Evaluate(Object.Up.Y));
    }
}
