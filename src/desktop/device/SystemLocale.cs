/*
 * Works out language, region and number separators from locale names, without the runtime's
 * culture data. Windows supplies one name for everything; elsewhere environment variables may name
 * one locale for messages and another for numbers. Both paths meet in FromNames, which takes
 * language and region from the first name and the separators from the second.
 */
using System.Runtime.InteropServices;
using Quenbury.Framework;

namespace Quenbury.Desktop.Device;

/// <summary>The system's language, region and way of writing numbers, worked out from its locales' names alone.</summary>
public sealed record SystemLocale(string Language, string Region, string DecimalSeparator, string GroupSeparator)
    : IDeviceLocale
{
    private const int MaxNameLength = 85;

    // Languages that write a decimal comma, by what they put between the thousands, and regions that go their own way.
    private const string GroupsWithPoint = "az bs ca da de el es eu fo gl hr id is it mk nl pt ro sl sr tr vi";
    private const string GroupsWithSpace = "af be bg cs et fi fr hu hy ka kk lt lv nb nn no pl ru sk sq sv uk uz";
    private const string KeepsDecimalPoint = "CH DO GT HN LI MX NI PA PE PR SV US";

    public static SystemLocale Read() =>
        OperatingSystem.IsWindows() && WindowsLocaleName() is var name
            ? FromNames(name, name)
            : FromEnvironment(Environment.GetEnvironmentVariable);

    public static SystemLocale FromEnvironment(Func<string, string?> variable)
    {
        // With LANG=en_US.UTF-8 and LC_NUMERIC=de_DE.UTF-8 the language is English, but numbers
        // are written 1.234,5.
        return FromNames(Name("LC_MESSAGES"), Name("LC_NUMERIC"));

        // LC_ALL overrides the category, and LANG is the fallback. A variable set to nothing
        // counts as unset.
        string Name(string category) =>
            new[] { "LC_ALL", category, "LANG" }.Select(variable).FirstOrDefault(it => !string.IsNullOrEmpty(it)) ?? "";
    }

    private static SystemLocale FromNames(string forMessages, string forNumbers)
    {
        var (language, region) = Split(forMessages);
        var (numbersLanguage, numbersRegion) = Split(forNumbers);
        // The region is tested first, because it overrides the language: es_MX gets a decimal
        // point, while es_ES gets a comma with points between thousands. The space is a no-break
        // one, so a number is not split across lines.
        var (point, group) =
            Lists(KeepsDecimalPoint, numbersRegion) ? (".", ",")
            : Lists(GroupsWithPoint, numbersLanguage) ? (",", ".")
            : Lists(GroupsWithSpace, numbersLanguage) ? (",", "\u00A0")
            : (".", ",");
        return new SystemLocale(language, region, point, group);
    }

    /// <summary>Reads "de_AT.UTF-8@euro" and "zh-Hans-CN" alike. "C" and "POSIX" are English of no region.</summary>
    private static (string Language, string Region) Split(string name)
    {
        // Encoding and modifier are cut off first. The region is the first later part of two
        // letters, which skips a script such as Hans.
        string[] parts = name.Split('.', '@')[0].Split('_', '-');
        return (
            parts[0].Length is 2 or 3 ? parts[0].ToLowerInvariant() : "en",
            parts[1..].FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? ""
        );
    }

    /// <summary>
    /// Compares whole codes and minds case, so it relies on Split giving lower-case languages and
    /// upper-case regions.
    /// </summary>
    private static bool Lists(string codes, string code) => codes.Split(' ').Contains(code);

    private static unsafe string WindowsLocaleName()
    {
        char* name = stackalloc char[MaxNameLength];
        // The call returns 0 on failure; the empty name then reads as English of no region.
        return GetUserDefaultLocaleName(name, MaxNameLength) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32", ExactSpelling = true)]
    private static extern unsafe int GetUserDefaultLocaleName(char* name, int capacity);
}
