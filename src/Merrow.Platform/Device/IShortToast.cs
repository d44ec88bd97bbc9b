namespace Merrow.Platform;

/// <summary>The system's own brief message, above everything the game shows. On the desktop the game draws it.</summary>
public interface IShortToast
{
    void Show(string text);
}
