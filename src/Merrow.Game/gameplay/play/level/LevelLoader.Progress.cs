/*
 * Moves a level through its difficulty steps while passengers are made. The lists for colours,
 * group size and hidden count are each matched against the progress percentage, and a step is
 * entered only when its index differs from the stored one. InitLevelProgressData has to run first,
 * with the level and its difficulty info already set; RefreshLevelProgressSteps then runs before
 * each new passenger gets its colour. The colour choice in LevelLoader.Colors.cs reads the known
 * colours, the drawn group size and the flag for new colours.
 */
using Runtime.Utilities;

namespace Runtime.Gameplay.Manager;

// The steps of a level's difficulty: as more passengers are made, colours come in, and groups and the hidden budget change.
public sealed partial class LevelLoader
{
    private const int NoStep = -1;

    /// <summary>Every colour that the steps have brought in so far.</summary>
    private readonly List<int> _currentProgressPassengerColorCodesFromDocument = [];

    /// <summary>The colours of the step that has just come into force.</summary>
    private readonly List<int> _justJumpedInProgressColorCodes = [];

    private readonly List<float> _currentGroupCountProbabilities = [];

    private LevelDifficultyConfigItem _currentLevelDifficultyInfo = new(0, 0, false, [], [], []);
    private int _currentLevelProgressColorDataIndex;
    private int _currentLevelProgressGroupCountIndex;
    private int _currentLevelProgressHiddenCountIndex;
    private int _levelMaximumSameColorCodesGroupCount;
    private int _nowPassengerHiddenCount;
    private bool _hasNewColorCodesJumpedIn;

    private (int Index, ProgressColorCodeData Step) GetLevelProgressColorCodeData(float percent) =>
        StepInForce(_currentLevelDifficultyInfo.pccData, static (step, level) => step.GetDecryptedLPPValue(level), percent);

    private (int Index, ProgressGroupCountData Step) GetLevelProgressGroupCountData(float percent) =>
        StepInForce(_currentLevelDifficultyInfo.pgcData, static (step, level) => step.GetDecryptedLPPValue(level), percent);

    private (int Index, ProgressHiddenCountData Step) GetLevelProgressHiddenCountData(float percent) =>
        StepInForce(_currentLevelDifficultyInfo.phcData, static (step, level) => step.GetDecryptedLPPValue(level), percent);

    /// <summary>The last step whose threshold has been reached.</summary>
    private (int Index, T Step) StepInForce<T>(T[] steps, Func<T, int, int> threshold, float percent)
        where T : struct
    {
        // Searches from the end, so the steps must be listed by rising threshold. With thresholds
        // 0, 30 and 60, a progress of 45 fails 60, passes 30 and gives index 1.
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            if (threshold(steps[i], _currentLevel) <= percent)
            {
                return (i, steps[i]);
            }
        }

        return (NoStep, default);
    }

    private void InitLevelProgressData()
    {
        DataManager.Transitioned.LevelProgressPercent = 0f;
        _currentProgressPassengerColorCodesFromDocument.Clear();
        _lastCreatedColorCode = NoColor;
        _countSameCreatedColorCode = 0;
        // The opening colours do not count as a jump: with the flag down, the first passengers go
        // through the usual search for candidates.
        _hasNewColorCodesJumpedIn = false;

        // Must come before the draw on the next line, which uses the limit set here.
        EnterGroupStep(GetLevelProgressGroupCountData(0f));
        _nowMaximumSameColorCodesGroupCount = GetMeaningfulRandomLevelProgressGroupCount();
        EnterHiddenStep(GetLevelProgressHiddenCountData(0f));
        EnterColorStep(GetLevelProgressColorCodeData(0f));
    }

    private void RefreshLevelProgressSteps()
    {
        var percent = DataManager.Transitioned.LevelProgressPercent;
        var colors = GetLevelProgressColorCodeData(percent);
        if (colors.Index != _currentLevelProgressColorDataIndex)
        {
            LevelTracking.Breakpoint();
            _hasNewColorCodesJumpedIn = true;
            EnterColorStep(colors);
        }

        var groups = GetLevelProgressGroupCountData(percent);
        if (groups.Index != _currentLevelProgressGroupCountIndex)
        {
            EnterGroupStep(groups);
            // Restarts the count, but the size already drawn stays in force until the group is
            // full; the new limit only bounds the next draw.
            _currentMaximumSameColorCodesGroupCount = 0;
        }

        var hidden = GetLevelProgressHiddenCountData(percent);
        if (hidden.Index != _currentLevelProgressHiddenCountIndex)
        {
            EnterHiddenStep(hidden);
        }
    }

    private void EnterColorStep((int Index, ProgressColorCodeData Step) entered)
    {
        _currentLevelProgressColorDataIndex = entered.Index;
        _justJumpedInProgressColorCodes.Clear();
        // A step adds to the known colours but replaces the ones that just came in. NoStep yields
        // an empty list, so a default step is not asked for its colours.
        foreach (var color in entered.Index == NoStep ? [] : entered.Step.GetDecryptedColorCodes(_currentLevel))
        {
            AddOnce(_currentProgressPassengerColorCodesFromDocument, color);
            AddOnce(_justJumpedInProgressColorCodes, color);
        }
    }

    private void EnterGroupStep((int Index, ProgressGroupCountData Step) entered)
    {
        _currentLevelProgressGroupCountIndex = entered.Index;
        // Kept at 1 or more so that the draw has at least one weight to choose from.
        _levelMaximumSameColorCodesGroupCount =
            entered.Index == NoStep ? 1 : Math.Max(1, entered.Step.GetDecryptedGCValue(_currentLevel));
    }

    private void EnterHiddenStep((int Index, ProgressHiddenCountData Step) entered)
    {
        _currentLevelProgressHiddenCountIndex = entered.Index;
        // Set on entering a step, not for each passenger. With NoStep the property is read from a
        // default step, so it has to cope with one.
        _nowPassengerHiddenCount = entered.Step.GetRandomHiddenCount;
    }

    /// <summary>Draws the size of the next group. Each size weighs as much as it is large.</summary>
    private int GetMeaningfulRandomLevelProgressGroupCount()
    {
        _currentGroupCountProbabilities.Clear();
        for (var size = 1; size <= _levelMaximumSameColorCodesGroupCount; size++)
        {
            _currentGroupCountProbabilities.Add(size);
        }

        // The choice is a zero-based index, hence the + 1. A limit of 3 gives the weights 1, 2 and
        // 3, so sizes 1, 2 and 3 have chances of 1/6, 2/6 and 3/6.
        return MathUtility.RandomChoiceFollowingDistribution(_currentGroupCountProbabilities) + 1;
    }

    /// <summary>
    /// Duplicates would do harm: ChooseCandidate removes a single copy of the last colour to end a
    /// run, so a second copy could be drawn and prolong it.
    /// </summary>
    private static void AddOnce(List<int> colors, int color)
    {
        if (!colors.Contains(color))
        {
            colors.Add(color);
        }
    }
}
