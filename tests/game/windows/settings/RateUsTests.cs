/*
 * Checks that both buttons close the rating window and that rating opens the configured link only
 * if it is a web link. The link is a setting, so each case builds its own simulation with the
 * override in place.
 */
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Tests;

public sealed class RateUsTests
{
    [Theory]
    [InlineData("https://example.org/group", 1)]
    [InlineData("/bin/sh", 0)]
    public void Rating_opens_a_web_link_once_and_declining_never(string link, int openings)
    {
        var settings = new Dictionary<string, string> { [nameof(Links.DiscordURL)] = link };
        using var sim = new Simulation(new WorldOptions { SettingOverrides = settings });
        var browser = NotingBrowser.Bind(sim.World);
        Launch.Shell(sim.World);

        // Declining goes first, while the count of opened links is still 0.
        foreach (bool rates in new[] { false, true })
        {
            var view = UIManager.Instance.Show<RateUsView>(WindowID.RateUsView, UILayer.OVERLAY_UPPER);
            sim.Run(0.5);
            sim.Tap(rates ? view._BtnRateUs : view._BtnDecline);
            Assert.Equal((false, rates ? openings : 0), (view.IsOpen, browser.Opened.Count));
        }
    }
}
