/*
 * Builds the `taps` command, which opens a window with nothing but a Listener in its scene and
 * prints the input that arrives. WindowHost.Play holds the command until the window closes.
 * Meanwhile the Listener reads the input state once a frame and prints a line for whatever it
 * finds.
 */
using System.CommandLine;
using Merrow.Desktop;
using Merrow.Engine.Input;

namespace Merrow.Workshop.Verbs;

/// <summary>Opens the game's window on an empty scene and prints what reaches it, to try out a mouse or a touch screen.</summary>
internal static class TapsVerb
{
    private static readonly PixelSize s_size = new(360, 640);

    public static Command Create()
    {
        var command = new Command("taps", "Open an empty window and print the taps, keys and text that arrive");
        command.SetAction(_ =>
        {
            // The host needs a data folder, so it gets a temporary one, which the finally block
            // removes even if the window fails.
            var folder = Directory.CreateTempSubdirectory("merrow-");
            try
            {
                WindowHost.Play(folder.FullName, s_size, _ => new SceneObject("Listener").Add<Listener>());
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private sealed class Listener : Behaviour, IFrameUpdate
    {
        public void OnUpdate()
        {
            var input = Run.Current.Input;
            if (input.WasPressed)
                Console.WriteLine($"tap {input.PressPosition.X:F0} {input.PressPosition.Y:F0}");
            if (input.Wheel != 0)
                Console.WriteLine($"wheel {input.Wheel}");
            if (input.Typed.Length > 0)
                Console.WriteLine($"text {input.Typed}");
            // Every key is asked about in every frame, so two keys pressed within one frame give
            // two lines, in the order of their enum values and not of the presses.
            foreach (var key in Enum.GetValues<Key>().Where(input.WasKeyPressed))
                Console.WriteLine($"key {key}");
        }

        protected override void OnCreate()
        {
            Run.Current.Input.WantsText = true;
            // The event tells of later changes; the size at the start is printed by OnFirstFrame.
            Run.Current.Display.Resized += PrintSize;
        }

        protected override void OnFirstFrame() => PrintSize();

        protected override void OnQuit() => Console.WriteLine("quit");

        private static void PrintSize() => Console.WriteLine($"screen {Run.Current.Display.Size.X} {Run.Current.Display.Size.Y}");
    }
}
