namespace Runtime.UI;

/// <summary>Keeps the label beside it at the player's coins, and counts it up or down to a new balance.</summary>
public sealed class CoinCounter : Behaviour
{
    private const float CountSeconds = 0.75f;
    private const float SecondsBetweenSounds = 0.05f;

    private readonly Label _label;
    private Tween? _count;
    private int _shown;

    public CoinCounter() => _label = Object.Require<Label>();

    /// <summary>A count clinks once, and not all along.</summary>
    public bool PlaysSingleSound { get; set; }

    public bool IsCounting => _count is { IsPlaying: true };

    public void ShowBalance() => Show(DataManager.Local.CurrentCoins);

    /// <summary>Stops counting and shows an amount.</summary>
    public void Show(int coins)
    {
        _count?.Kill();
        Write(coins);
    }

    /// <summary>Counts through a change that the balance already holds. It takes over any count under way.</summary>
    public void Count(int change, float delay = 0, bool isSilent = false)
    {
        int balance = DataManager.Local.CurrentCoins;
        int from = IsCounting ? _shown : balance - change;
        float sinceSound = 0;
        _count?.Kill();
        _count = Tween.Count(from, balance, CountSeconds, Step).After(delay).For(this);

        void Step(int coins)
        {
            if (!isSilent && sinceSound > SecondsBetweenSounds)
            {
                AudioController.Instance.PlaySoundEffect(AudioConstants.COIN);
                Vibration.Pulse();
                sinceSound = 0;
                isSilent = PlaysSingleSound;
            }
            else
            {
                sinceSound += Clock.Delta;
            }

            Write(coins);
        }
    }

    private void Write(int coins)
    {
        _shown = coins;
        _label.Text = $"{coins}";
    }
}
