using Modules.Utilities;

namespace Quenbury.Framework.Tests;

public sealed class LanguageUtilsTests
{
    [Theory]
    [InlineData("de", "DE")]
    [InlineData("he", "IW")]
    [InlineData("hu", "EN")]
    [InlineData("", "EN")]
    public void The_language_is_named_as_the_server_knows_it(string language, string code)
    {
        using var sim = new Simulation();
        sim.World.Services.Bind<IDeviceLocale>(new DeviceLocale(Language: language));
        Assert.Equal(code, LanguageUtils.Get2LetterISOCodeFromSystemLanguage());
    }
}
