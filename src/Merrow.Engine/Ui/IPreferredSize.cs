namespace Merrow.Engine.Ui;

/// <summary>A graphic whose content asks for a size.</summary>
public interface IPreferredSize
{
    /// <summary>The width of the content on one line, and its height at the element's present width.</summary>
    Vector2 PreferredSize { get; }
}
