/*
 * Shows a winner's closed chest and plays its opening. Show must come first, since it stores the
 * rank, fills in the texts and makes the object active. RattleAndOpen then plays the rattle, whose
 * last event calls Open; that swaps the sprite, reveals the coins and plays the burst, which ends
 * by raising Opened. The tap button has no handler here, so its owner decides what a tap does.
 */
using Runtime.Common.UI;

namespace Runtime.UI;

/// <summary>Covers the race with the chest that the player has won, and opens it on its coins.</summary>
public sealed class PrizeCeremony : Behaviour
{
    private const string Rattle = "Open_Chest/open_01";
    private const string Burst = "Open_Chest/open_02";
    private const float RattleSeconds = 0.6f;

    /// <summary>
    /// Indexed by rank from 0, so Show accepts ranks 0 to 2 and throws for others.
    /// </summary>
    private static readonly string[] s_placeKeys = ["Race First Place", "Race Second Place", "Race Third Place"];

    private readonly Label _title;
    private readonly Image _chest;
    private readonly Element _reward;
    private readonly Label _coins;
    private readonly Particles _confetti;
    private readonly Label _hint;
    private readonly Animator _animator;
    private int _rank;

    public PrizeCeremony()
    {
        Element.Fill().Backdrop(0.97f);
        TapToClaimButton = Element.Box("Prize").Fill().Add<PerfectButton>();
        Element.Rays(1150).At(0, -90);
        _title = Element.Ribbon("", 880).At(0, 640).Label;
        _chest = Element.Picture(RaceKit.ChestOf(0), 560).At(0, -130);
        Element.Sparkles(800, 700, count: 8).At(0, -60);
        _reward = Element.Box("Reward").At(0, 340).Hidden();
        var line = _reward.Line(800, 220, gap: 20);
        line.Picture(Icons.CoinHeap(3), 220);
        _coins = line.Number("", 170).Tinted(Palette.Gold.Light);
        _confetti = Element.Confetti().Hidden();
        _hint = Element.Title("", 64).At(0, -600).Pulsing();

        var appear = new Clip("appear").Fade(this, (0, 0), (0.2f, 1)).Scale(_chest, (0, 0.2f), (0.4f, 1, Ease.OutBack));
        _animator = Object.Add<Animator>().Starting(appear)
            .With(new Clip(Rattle)
                .Fade(this, (0, 1))
                .Turn(_chest, (0, 0), (0.1f, 7), (0.2f, -8), (0.3f, 9), (0.4f, -10), (0.5f, 6), (RattleSeconds, 0))
                .Stretch(_chest, (0, 1), (RattleSeconds, 0.84f))
                .Event(RattleSeconds, Open))
            .With(new Clip(Burst)
                .Fade(this, (0, 1))
                .Stretch(_chest, (0, 0.84f), (0.12f, 1.18f), (0.4f, 1, Ease.OutBack))
                .Scale(_reward, (0, 0), (0.4f, 1, Ease.OutBack))
                .MoveY(_reward, (0, -380), (0.4f, 0, Ease.OutQuad))
                .Event(0.4f, () => Opened?.Invoke()));
        _animator.UsesRealTime = true;
    }

    /// <summary>The coins have come to rest over the open chest.</summary>
    public event Action? Opened;

    public PerfectButton TapToClaimButton { get; }

    public void Show(int rank, int coins)
    {
        _rank = rank;
        _title.Localized(s_placeKeys[rank]);
        _chest.Sprite = Sprite.Load(RaceKit.ChestOf(rank));
        _coins.Text = $"{coins}";
        _hint.Localized("Tap To Open");
        // Activated last, so the title, chest and amount are in place when the ceremony becomes
        // visible.
        Object.SetActive(true);
    }

    public void RattleAndOpen() => _animator.Play(Rattle);

    /// <summary>
    /// Can also be called directly, which skips the rattle. The chest is chosen by the rank stored
    /// in Show.
    /// </summary>
    public void Open()
    {
        _chest.Sprite = Sprite.Load(RaceKit.ChestOf(_rank, isOpen: true));
        _hint.Localized("Tap To Claim");
        _reward.SetActive(true);
        _confetti.SetActive(true);
        _animator.Play(Burst);
    }
}
