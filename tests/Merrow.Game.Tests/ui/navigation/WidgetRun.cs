using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.Composition;

namespace Merrow.Game.Tests.Ui;

/// <summary>A run with the game's templates and one empty canvas to try widgets on.</summary>
internal sealed class WidgetRun : TestRun
{
    public WidgetRun()
    {
        MerrowGame.Install(Run);
        Sheet = Canvas.Create("Sheet", Layers.Modals);
    }

    public Element Sheet { get; }

    public void TapOn(ISceneMember member) => TapAt(member.AsElement().ScreenPosition);
}
