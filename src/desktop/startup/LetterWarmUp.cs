using Quenbury.Desktop.Pictures;
using Quenbury.Game.Shell;

namespace Quenbury.Desktop.Startup;

/// <summary>
/// The letters of the kit's text sizes, painted while the game loads: a window's first frame would otherwise paint
/// most of the letters it shows.
/// </summary>
public static class LetterWarmUp
{
    private const string Letters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,:;!?'\"%+-×/()&$#@*<>=_[]";

    public static void Start() =>
        AtlasWork.PaintLettersAhead(Letters, TextSize.Title, TextSize.Large, TextSize.Body, TextSize.Small);
}
