using Quenbury.Framework;

namespace Modules.Utilities;

public static class LanguageUtils
{
    private static readonly string[] KnownByIsoCode =
        "af ar bg ca cs da de el en es et eu fi fo fr is it ja ko lt lv nl no pl pt ro ru sh sk sl sv th tr uk vi zh".Split(
            ' '
        );

    /// <summary>The device's language as the game server names it; "EN" for one that it does not know.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage() =>
        DeviceLocale.Current.Language switch
        {
            "be" => "BY",
            "he" => "IW",
            "id" => "IN",
            "nb" or "nn" => "NO",
            "bs" or "hr" or "sr" => "SH",
            var code when KnownByIsoCode.Contains(code) => code.ToUpperInvariant(),
            _ => "EN",
        };
}
