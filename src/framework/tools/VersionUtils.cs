using System.Globalization;

namespace Modules.Utilities;

public static class VersionUtils
{
    /// <summary>-1, 0 or 1 as the first dotted version is older, the same or newer. A missing part counts as 0.</summary>
    public static int CompareVersions(string v1, string v2)
    {
        int[] first = Parts(v1);
        int[] second = Parts(v2);
        return Enumerable
            .Range(0, Math.Max(first.Length, second.Length))
            .Select(i => first.ElementAtOrDefault(i).CompareTo(second.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);
    }

    private static int[] Parts(string version) =>
        [.. version.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}
