/*
 * Checks how SystemLocale reads language, region and number signs from environment variables,
 * which each case gives as one string of pairs.
 */
using Quenbury.Desktop.Device;

namespace Quenbury.Desktop.Tests;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// LC_NUMERIC changes the number signs alone. LC_ALL overrides both other variables, unless it
    /// is empty.
    /// </summary>
    [Theory]
    [InlineData("", "en", "", ".", ",")]
    [InlineData("LANG=C.UTF-8", "en", "", ".", ",")]
    [InlineData("LANG=de_AT.UTF-8@euro", "de", "AT", ",", ".")]
    [InlineData("LANG=es_MX", "es", "MX", ".", ",")]
    [InlineData("LANG=zh-Hans-CN", "zh", "CN", ".", ",")]
    [InlineData("LANG=en_GB LC_NUMERIC=fr_FR LC_ALL=", "en", "GB", ",", "\u00A0")]
    [InlineData("LANG=de_DE LC_NUMERIC=fr_FR LC_ALL=POSIX", "en", "", ".", ",")]
    public void The_environment_names_the_locale(
        string variables,
        string language,
        string region,
        string point,
        string group
    )
    {
        // An empty string splits into one part that serves as name and value, so that case sets no
        // real variable.
        var environment = variables.Split(' ').Select(it => it.Split('=')).ToDictionary(it => it[0], it => it[^1]);

        Assert.Equal(
            new SystemLocale(language, region, point, group),
            SystemLocale.FromEnvironment(environment.GetValueOrDefault)
        );
    }
}
