/*
 * Checks that Links.CanOpen and Links.Open agree on which strings are web addresses. Each case
 * binds a recording browser into a fresh simulated world and compares the addresses that it
 * received.
 */
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/group", true)]
    [InlineData("HTTP://example.org/", true)]
    [InlineData("", false)]
    [InlineData("example.org", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_a_web_address_reaches_the_browser(string link, bool opens)
    {
        using var sim = new Simulation();
        var browser = NotingBrowser.Bind(sim.World);

        Links.Open(link);

        Assert.Equal(opens, Links.CanOpen(link));
        // The Uri is built only for links that should open, since strings such as "example.org"
        // would make its constructor throw.
        Assert.Equal(opens ? [new Uri(link)] : [], browser.Opened);
    }
}

public sealed class NotingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public static NotingBrowser Bind(World world) => (NotingBrowser)world.Services.Bind<IBrowser>(new NotingBrowser());

    public void Open(Uri address) => Opened.Add(address);
}
