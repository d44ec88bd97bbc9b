/*
 * Hands the option's first token to PixelSize.TryParse and reports text it rejects as a parse
 * error instead of throwing.
 */
using System.CommandLine;

namespace Merrow.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (PixelSize.TryParse(text, out var size))
                return size;

            // The error is what marks the input as bad; the null only fills the return value.
            result.AddError(
                $"--size takes two sides of {PixelSize.Smallest} to {PixelSize.Largest}, as in 540x960, not '{text}'.");
            return null;
        };
    }
}
