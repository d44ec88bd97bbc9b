/*
 * Turns the gift code text into a dictionary of rewards. Parse splits it into entries, ParseEntry
 * reads the bracketed fields of each, and a bad number thrown by Number travels up to Parse, which
 * keeps what it has.
 */
using System.Globalization;

namespace Analytics;

/// <summary>What a gift code gives.</summary>
public readonly record struct GiftCodeReward(int Coins, bool RemoveAds, IReadOnlyList<BoosterData> Boosters);

/// <summary>
/// Reads the remote table of gift codes: <c>ID[A];Coin[500];RemoveAds[1];Boosters[Sort,2|Refresh,1]#ID[B];…</c>
/// </summary>
public static class GiftCodes
{
    /// <summary>The rewards by code. A malformed number ends the table at its entry.</summary>
    public static Dictionary<string, GiftCodeReward> Parse(string table)
    {
        var rewards = new Dictionary<string, GiftCodeReward>();
        try
        {
            // Entries are parsed one at a time as the loop asks for them, so those before a
            // malformed one are already stored. A code that occurs twice keeps its last reward.
            foreach (var (id, reward) in table.Split('#').Select(ParseEntry))
            {
                // Used codes are saved joined by "|", so a code that holds one would never count as used.
                if (id.Length > 0 && !id.Contains('|'))
                    rewards[id] = reward;
            }
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Warning($"The gift codes end at a malformed number: {failure.Message}");
        }

        return rewards;
    }

    private static (string Id, GiftCodeReward Reward) ParseEntry(string entry)
    {
        var id = "";
        var boosters = new List<BoosterData>();
        // Shares the boosters list, so items added later appear in the reward, also after a with
        // copy.
        var reward = new GiftCodeReward(0, false, boosters);
        foreach (var token in entry.Split(';'))
        {
            // "Coin[500]" splits into "Coin" and "500]", and the pattern drops the last bracket. A
            // token without that form is skipped.
            if (token.Split('[', 2) is not [var name, [.. var value, ']']])
                continue;

            switch (name)
            {
                case "ID":
                    id = value;
                    break;
                case "Coin":
                    reward = reward with { Coins = Number(value) };
                    break;
                case "RemoveAds":
                    reward = reward with { RemoveAds = Number(value) > 0 };
                    break;
                case "Boosters":
                    boosters.AddRange(ParseBoosters(value));
                    break;
            }
        }

        return (id, reward);
    }

    private static IEnumerable<BoosterData> ParseBoosters(string list)
    {
        foreach (var piece in list.Split('|'))
        {
            // TryParse also accepts numbers, so IsDefined turns away one that names no booster.
            if (piece.Split(',') is [var name, var amount] && Enum.TryParse(name, out BoosterType type) && Enum.IsDefined(type))
                yield return new BoosterData(type, Number(amount));
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
