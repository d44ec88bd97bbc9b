/*
 * Builds a modal that explains an event in pictured steps. Build hands a draw callback to
 * GameplayTutorialModal and sizes the modal from the number of steps; Draw then lays the steps out
 * from top to bottom and puts their entrances into one shared clip, which starts only when the
 * loop has filled it.
 */
namespace Runtime.UI;

/// <summary>Explains a live event in a few pictured steps that appear one after another.</summary>
public static class StepsExplainer
{
    private const float StepHeight = 300;
    private const float SecondsBetweenSteps = 0.25f;

    /// <summary>
    /// The height is 400 plus 300 for each step, so three steps give 1300.
    /// </summary>
    public static void Build(Element root, string titleKey, Tone tone, params (string Picture, string TextKey)[] steps) =>
        root.Add(() => new GameplayTutorialModal(titleKey, paper => Draw(paper, steps), 400 + steps.Length * StepHeight, tone));

    private static void Draw(Element paper, (string Picture, string TextKey)[] steps)
    {
        var appear = new Clip("appear");
        foreach (var (index, (picture, textKey)) in steps.Index())
        {
            // Even steps have the picture on the left and the sentence on the right; odd steps
            // mirror that, because the sentence takes the opposite sign.
            var side = index % 2 == 0 ? -1 : 1;
            // The centres lie 300 apart: -180, -480, -780.
            var step = paper.Inset(780, StepHeight - 36).At(Anchor.Top, 0, -30 - (index + 0.5f) * StepHeight);
            step.Glow(330).At(side * 240, 0);
            step.Picture(picture, 230).At(side * 240, 0).Bobbing(6, 2 + index * 0.3f);
            step.Sentence(textKey, 440, 220).At(-side * 135, 0);
            // The arrow sits at the top of its own step and links it to the one before, so the
            // first step has none.
            if (index > 0)
                step.Picture(Icons.ArrowGold, 92).At(Anchor.Top, 0, 18).Turned(-90);

            // Steps start at 0.15, 0.40 and 0.65 seconds and grow for 0.3, so each begins just
            // before the previous one has settled.
            var start = 0.15f + index * SecondsBetweenSteps;
            appear.Scale(step, (start, 0), (start + 0.3f, 1, Ease.OutBack));
        }

        paper.Add<Animator>().Starting(appear).UsesRealTime = true;
    }
}
