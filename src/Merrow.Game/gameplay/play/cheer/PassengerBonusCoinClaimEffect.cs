namespace Runtime.Gameplay;

/// <summary>A bonus coin on its way from a seat to the level's counter.</summary>
public sealed class PassengerBonusCoinClaimEffect() : ClaimEffect(Icons.Coin)
{
    public void Init(
        PassengerCoinData passengerCoinData, int currentTotalBonusCoin, Vector2 claimedScreenPosition, Label totalBonusCoinText)
    {
        var counter = totalBonusCoinText.Object.Position.XY();
        Play(passengerCoinData.coinAmount, currentTotalBonusCoin, claimedScreenPosition, counter, totalBonusCoinText, "+");
    }
}
