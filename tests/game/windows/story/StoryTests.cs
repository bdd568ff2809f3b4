/*
 * Plays the opening story by taps and typing, up to the confirmed role that closes it and opens
 * the home window. ReadToTheEnd loads the game and turns the slides, and Rename replaces the name
 * in the field; both leave the confirming to the test. Kill followed by Sim.Load starts the game
 * again, which shows what was saved.
 */
using Data.DBCollection;
using Modules.UIExt;
using Quenbury.Engine.Input;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Data.DBCollection.PlayerDataCollection;

namespace Quenbury.Game.Tests;

public sealed class StoryTests : IslandTest
{
    private static StoryView Story => Ui.GetOpenedWindow(WindowID.StoryView).Get<StoryView>();
    /// <summary>
    /// Gives -1 when no slide is active.
    /// </summary>
    private static int ShownSlide => Story._Slides.Children.ToList().FindIndex(slide => slide.Active);

    [Fact]
    public void Taps_turn_no_page_behind_the_loading_window_or_during_a_fade()
    {
        Launch.Game(Sim.World);
        Sim.Run(1);
        // Falls while the loading window is still open, so slide 0 must stay.
        Sim.Tap(Story);
        Sim.RunUntil(() => !Ui.IsOpen(WindowID.LoadingView));
        Assert.Equal(0, ShownSlide);

        Sim.Tap(Story);
        // Stops partway through the fade, so the next tap must be ignored. If it counted, the
        // story would stand past slide 1 at the end.
        Sim.Run(0.7);
        Sim.Tap(Story);
        Sim.Run(3);
        Assert.Equal(1, ShownSlide);
    }

    [Fact]
    public void Each_role_keeps_its_typed_name_and_the_other_one_becomes_the_assistant()
    {
        ReadToTheEnd();
        Rename("<b>Bartholomew the Bold");
        Sim.Tap(Story._Roles[1]);
        Assert.Equal("Lisa", Story._PlayerName.Text);
        Rename("Zoë");
        Sim.Tap(Story._Roles[0]);
        // The name is cut to 15 characters: 3 for the tag, 11 for Bartholomew and 1 for the space.
        // The label is not rich, so the tag is shown as typed.
        Assert.Equal(("<b>Bartholomew ", false), (Story._PlayerName.Text, Story._PlayerName.Label.IsRich));

        Sim.Tap(Story._Roles[1]);
        Sim.Tap(Story._BtnRoleConfirm);
        Assert.Equal((true, false), (Ui.IsOpen(WindowID.HomeView), Ui.IsWindowLoaded(WindowID.StoryView)));

        Kill();
        Sim.Load();
        Assert.Equal((1, "Zoë", "Richard"), (PlayerRole, PlayerName, AssistantName));
        Assert.Equal((true, false), (Ui.IsOpen(WindowID.HomeView), Ui.IsOpen(WindowID.StoryView)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void A_blank_name_is_refused(string name)
    {
        ReadToTheEnd();
        Rename(name);
        Sim.Tap(Story._BtnRoleConfirm);
        Sim.Run(0.5);

        Assert.Equal("Please input your name in correct format!", ToastText);
        Assert.True(Ui.IsOpen(WindowID.StoryView));
    }

    [Fact]
    public void A_story_that_was_left_is_told_again()
    {
        Sim.Load();
        Kill(secondsAway: 5000);

        ReadToTheEnd();
        Assert.True(Ui.IsOpenOnly(WindowID.StoryView));
        Sim.Tap(Story._BtnRoleConfirm);

        Assert.Equal((0, "Richard", "Lisa", 500), (PlayerRole, PlayerName, AssistantName, Coins));
        Assert.True(Ui.IsOpen(WindowID.HomeView));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_tutorial_starts_after_the_story_unless_it_has_begun(int step, bool starts)
    {
        CommonDataCollection.GuideStep = step;
        ReadToTheEnd();
        var guide = StandIn(WindowID.GuideView, new NotingGuide());

        Sim.Tap(Story._BtnRoleConfirm);

        Assert.Equal(starts ? [0] : [], guide.Steps);
    }

    // The taps fall where the confirm button will be. One more, beside the role choice, must not end the story.
    private void ReadToTheEnd()
    {
        Sim.Load();
        foreach (var _ in Story._Slides.Children)
        {
            Sim.Tap(Story._BtnRoleConfirm);
            // Long enough for the fade to end, since a tap during it turns no page.
            Sim.Run(1.5);
        }
        Sim.Tap(Vector2.One);
        Sim.Run(1.5);
    }

    private void Rename(string name)
    {
        Sim.Tap(Story._PlayerName);
        // One Backspace for each character, starting from the end, empties the field wherever the
        // caret stood; Lisa takes four.
        Sim.Type("", [Key.End, .. Story._PlayerName.Text.Select(_ => Key.Backspace)]);
        Sim.Type(name);
    }

    private sealed class NotingGuide : LeanGUIWindow, IGuideWindow
    {
        public List<int> Steps { get; } = [];

        public void RenderGuideStep(int step) => Steps.Add(step);
    }
}
