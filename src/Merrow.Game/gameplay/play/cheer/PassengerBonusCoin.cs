/*
 * Shows a coin with a shrinking ring over a passenger and reports it when it is claimed in time.
 * Init hangs it up and stores the callback, OnUpdate runs the ring down, and TriggerClaim takes
 * the coin off and invokes the callback. Expiry and claim both clear Wearer through the base
 * class, so whichever comes first shuts out the other.
 */
using System.Globalization;

namespace Runtime.Gameplay;

/// <summary>A coin that pays if its passenger sits down before its ring, started near the head, runs out.</summary>
public sealed class PassengerBonusCoin : PassengerBubble, IFrameUpdate
{
    private const float Width = 0.95f;

    private readonly WorldLabel _coinText;
    private readonly WorldSprite _ring;
    private PassengerCoinData _claimedPassengerCoinData;
    /// <summary>
    /// Compared on X and Z only, so the height of the point does not matter.
    /// </summary>
    private Vector3 _savedTriggerCooldownPosition;
    private bool _canCooldown;
    private float _elapsed;

    public PassengerBonusCoin()
    {
        this.WorldSprite(Sprite.Load("boosters/bonus-coin"), Width).FacingCamera().OnTop();
        _ring = this.WorldSprite(Sprite.Load("boosters/bonus-coin-ring"), Width).FacingCamera().OnTop().Ordered(1);
        _ring.FillDirection = FillDirection.CounterClockwise;
        _coinText = this.WorldLabel("", TextStyles.Title(Palette.Gold), 0.45f).FacingCamera().OnTop().Ordered(2);
    }

    public Action<PassengerCoinData, Vector3>? OnClaimPassengerBonusCoinCallback { get; private set; }

    public void Init(
        PassengerEntity passenger,
        Vector3 offset,
        Vector3 savedTriggerCooldownPosition,
        PassengerCoinData passengerCoinData,
        Action<PassengerCoinData, Vector3> onClaimPassengerBonusCoinCallback)
    {
        passenger.AttachBonusCoinOn(this);
        HangOver(passenger, offset);
        // An earlier use may have ended with the shrinking animation, which leaves the pooled
        // object at scale 0.
        this.Scaled(1f);
        _coinText.Text = passengerCoinData.coinAmount.ToString(CultureInfo.InvariantCulture);
        _claimedPassengerCoinData = passengerCoinData;
        _savedTriggerCooldownPosition = savedTriggerCooldownPosition;
        OnClaimPassengerBonusCoinCallback = onClaimPassengerBonusCoinCallback;
        (_canCooldown, _elapsed, _ring.FillAmount) = (false, 0f, 1f);
    }

    /// <summary>The last rider's coin goes at once, because its vehicle drives off.</summary>
    public void TriggerClaim(bool isLastPassenger)
    {
        if (Wearer is null)
        {
            return;
        }

        // Read before disposal, because the object may go back to the pool there and the claim
        // effect starts from this place.
        var position = Object.Position;
        if (isLastPassenger)
        {
            Dispose();
        }
        else
        {
            DisposeWithAnimation();
        }

        OnClaimPassengerBonusCoinCallback?.Invoke(_claimedPassengerCoinData, position);
    }

    public void OnUpdate()
    {
        if (Wearer?.Object.Position is not { } spot)
        {
            return;
        }

        // Once the passenger is below the point on both axes the flag stays set, so the clock does
        // not stop again if the passenger moves.
        _canCooldown |= spot.X < _savedTriggerCooldownPosition.X && spot.Z < _savedTriggerCooldownPosition.Z;
        _elapsed += _canCooldown ? Clock.RealDelta : 0f;
        // The ring shows the share of time left: 7.5 s into a 30 s coin it is at 0.75.
        _ring.FillAmount = 1f - Maths.Clamp01(_elapsed / _claimedPassengerCoinData.existingDuration);
        if (_ring.FillAmount <= 0f)
        {
            DisposeWithAnimation();
        }
    }
}
