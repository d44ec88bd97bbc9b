/*
 * Has the workshop program render its gallery into an empty folder, then checks by counting
 * distinct colours that no picture is blank.
 */
using Merrow.Desktop.Tests.Fixtures;
using SkiaSharp;

namespace Merrow.Desktop.Tests;

[Trait("Category", "Slow")]
public class GalleryTests
{
    /// <summary>Fewer than this is a bare sky or backdrop.</summary>
    private const int FewestColors = 300;

    [Fact]
    public void EveryShotIsTakenAndShowsSomething()
    {
        using var folder = new TempFolder();
        using var gallery = ChildProgram.Workshop(["gallery", folder.Path, "--size", "360x640"]);

        // Rendering gets 15 minutes instead of the usual 90 seconds, and a failure shows all that
        // the program printed.
        Assert.True(gallery.WaitForExit(TimeSpan.FromMinutes(15)) == 0, gallery.ToString());
        Assert.True(File.Exists(folder["car-park.png"]));
        Assert.All(Directory.GetFiles(folder.Path), path =>
        {
            using var picture = SKBitmap.Decode(path);
            Assert.True(picture.Pixels.Distinct().Count() > FewestColors, $"{Path.GetFileName(path)} is blank.");
        });
    }
}
