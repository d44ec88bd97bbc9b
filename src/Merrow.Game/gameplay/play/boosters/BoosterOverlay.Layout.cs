/*
 * Builds what the overlay shows: a dark sheet over the ground, and a canvas with a glow and a
 * panel whose words, tone and icon depend on the booster. The constructor makes them up front, and
 * the fades then work on the alpha of the sheet, the panel and the glow. BoosterManager adds the
 * overlay to a hidden object, so nothing shows before FadeIn.
 */
namespace Runtime.Gameplay.Manager;

public sealed partial class BoosterOverlay
{
    /// <summary>The cover lies just over the kerbs.</summary>
    public const float CoverHeight = 0.13f;

    /// <summary>Flat things of a higher order stay bright.</summary>
    public const int CoverOrder = 5;

    private const float PanelWidth = 900f;
    private const float PanelHeight = 184f;
    private const float IconX = -350f;

    private readonly BoosterType _boosterType;
    private readonly BoosterHud _hud;
    private readonly WorldSprite _coverGround;
    private readonly CanvasGroup _boosterPanel;
    private readonly CanvasGroup _boosterGlow;

    public BoosterOverlay(BoosterType boosterType, BoosterHud hud)
    {
        (_boosterType, _hud) = (boosterType, hud);
        // The stage runs from (-26, -26) to (26, 44), so the middle is (0, 9) and the sheet
        // measures 52 by 70. The Y of these vectors is the world's z.
        var middle = (BoardLayout.StageMin + BoardLayout.StageMax) / 2;
        _coverGround = this.WorldSprite(Sprite.Load("boosters/cover"), 1f).LyingFlat().Ordered(CoverOrder)
            .At(middle.X, CoverHeight, middle.Y);
        _coverGround.Size = BoardLayout.StageMax - BoardLayout.StageMin;

        // The last arm serves NewVipClean, and a type without an arm of its own would get the same
        // words.
        var (title, sentence, tone) = boosterType switch
        {
            BoosterType.Sort => ("Sort", "The right passengers come first!", Palette.Purple),
            BoosterType.Refresh => ("Shuffle", "The buses swap their colours.", Palette.Teal),
            BoosterType.VipClean => ("Vip Slot", "Double speed for one minute!", Palette.Red),
            _ => ("New Vip Slot", "Select Car to Vip Slots", Palette.Blue),
        };
        var canvas = Canvas.Create("Overlay", Layers.OverBoard, Object);
        _boosterGlow = canvas.Box("Glow").Fill().Add<CanvasGroup>();
        _boosterGlow.Image("boosters/edge-glow").Stretched().Fill().Tinted(tone.Light);
        if (boosterType == BoosterType.VipClean)
        {
            _boosterGlow.Particles(BoosterEffects.SpeedLines).At(Anchor.Left, -300f, 0f);
        }

        _boosterPanel = canvas.Box("Panel", PanelWidth, PanelHeight).At(Anchor.Top, 16f, -128f).Add<CanvasGroup>();
        _boosterPanel.Card(PanelWidth, PanelHeight, tone);
        _boosterPanel.Title(title, 62, 610, tone).At(108f, 46f);
        _boosterPanel.Note(sentence, 610, 84, 34, tone).At(108f, -26f);
        var icon = _boosterPanel.Showcase(Icons.Of(boosterType), 196f, IconX, 2f).Object.Parent!;
        // The clip moves the panel and scales the icon but leaves alpha alone, because FadeIn
        // tweens that. The panel settles at 0.4 s; the icon waits until 0.1 s and is full size at
        // 0.5 s.
        Object.Add<Animator>().Starting(new Clip("appear")
            .MoveY(_boosterPanel, (0f, 150f), (0.4f, 0f, Ease.OutBack))
            .Scale(icon, (0.1f, 0f), (0.5f, 1f, Ease.OutBack)));
    }
}
