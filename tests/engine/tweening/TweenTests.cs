/*
 * Checks the tweens and sequences of a simulated world by moving scene objects and comparing
 * positions, rotations and a list of recorded calls. Each test sets up its tweens first and then
 * lets time pass, with sim.Run for seconds or sim.Step for frames. sim.FrameSeconds sets the frame
 * length, and coarse frames show whether time left over from one step reaches the next. The count
 * of sim.World.Tweens tells whether finished, killed or orphaned ones have been dropped.
 */
using Quenbury.Engine.Tweening;

namespace Quenbury.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly SceneObject it;
    private readonly List<string> calls = [];

    public TweenTests() => sim.World.Root.Holding(it = new SceneObject());

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void A_sequence_plays_in_order_from_where_each_step_finds_its_target(float frameSeconds)
    {
        sim.FrameSeconds = frameSeconds;
        new Sequence()
            .Call(Note)
            .Then(it.TweenLocalX(4, 0.1f))
            .Alongside(it.TweenLocalY(2, 0.05f))
            .Call(Note)
            .Wait(0.4f)
            .Then(it.TweenLocalX(8, 1).Eased(Ease.Linear))
            .OnComplete(Note);

        // The last move begins at 0.1 + 0.4 = 0.5 s, so it is half done here: 4 + (8 - 4) / 2 = 6.
        // Had it taken its start value when the sequence was built, X would be 4. Frames of 0.25 s
        // get this right only if the rest of the frame in which the 0.1 s step ends is passed on.
        sim.Run(1);
        Assert.Equal(6, it.LocalPosition.X, 0.01);
        sim.Run(0.5);
        Assert.Equal(["0 0", "4 2", "8 2"], calls);
        Assert.Equal(0, sim.World.Tweens.Count);

        void Note() => calls.Add($"{it.LocalPosition.X} {it.LocalPosition.Y}");
    }

    [Fact]
    public void Endless_sequences_keep_their_rhythm_and_are_paused_and_killed_by_identifier()
    {
        sim.FrameSeconds = 0.23f;
        foreach (string name in new[] { "a", "b" })
            new Sequence().Call(() => calls.Add(name)).Wait(0.1f).Looped().WithId(500001);
        // Five frames make 1.15 s, and rounds of 0.1 s start at 0, 0.1 and so on up to 1.1. That
        // is 12 calls from each of the two sequences, several of them within one frame.
        sim.Step(5);
        Assert.Equal(24, calls.Count);

        sim.World.Tweens.Pause(500001);
        sim.Run(1);
        Assert.Equal((24, 2), (calls.Count, sim.World.Tweens.Count));
        sim.World.Tweens.Kill(500001);
        // The kill has removed both sequences, so Play finds none to wake.
        sim.World.Tweens.Play(500001);
        sim.Run(1);
        Assert.Equal((24, 0), (calls.Count, sim.World.Tweens.Count));
    }

    [Fact]
    public void A_call_that_kills_its_sequence_stops_what_follows_and_a_dead_target_stops_its_tweens()
    {
        var sequence = new Sequence();
        // The first call needs the variable itself, which is why the sequence is not built in one
        // expression.
        sequence.Call(sequence.Kill).Call(() => calls.Add("after")).OnComplete(() => calls.Add("complete"));
        it.TweenLocalX(1, 1).OnComplete(() => calls.Add("arrived"));
        it.Destroy();
        sim.Run(2);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_cleared_sequence_plays_again_as_new_and_its_tweens_take_their_start_values_anew()
    {
        var move = it.TweenLocalX(4, 1).Eased(Ease.Linear);
        var sequence = new Sequence().Then(move);
        sequence.OnComplete(() => calls.Add($"{it.LocalPosition.X}"));
        sim.Run(1.5);
        it.LocalPosition = new Vector3(2, 0, 0);

        // The completion callback outlives Clear. The same move now starts from 2 after 0.5 s and
        // lasts 2 s, so 1.5 s from here it stands at 2 + (4 - 2) / 2 = 3.
        sequence.Clear().Wait(0.5f).Then(move.Lasting(2));
        Assert.Equal(1, sim.World.Tweens.Count);
        sim.Run(1.5);
        Assert.Equal(3, it.LocalPosition.X, 0.05);
        sim.Run(1.5);
        Assert.Equal(["4", "4"], calls);
        Assert.Equal(0, sim.World.Tweens.Count);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_facing_ahead()
    {
        // The way is 3 + 0 + 1 = 4 units long and takes 4 s, so one unit a second. The doubled
        // point makes a piece without length, which must disturb neither speed nor direction.
        it.TweenPath([new(3, 0, 0), new(3, 0, 0), new(3, 0, -1)], 4, lookAhead: 0.01f).Eased(Ease.Linear);
        sim.Run(2);
        Assert.Equal((2, 1), (Math.Round(it.Position.X, 2), Math.Round(it.Forward.X, 2)));
        sim.Run(2);
        Assert.Equal(new Vector3(3, 0, -1), it.Position);
        Assert.Equal(-1, it.Forward.Z, 0.01);
    }

    [Theory]
    [InlineData(90, 0, 0)]
    [InlineData(0, -270, 0)]
    [InlineData(0, 0, 720)]
    [InlineData(30, 60, 0)]
    public void A_turn_goes_through_the_angles_on_its_way_from_where_it_started(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);
        var start = Maths.Euler(0, 20, 0);
        it.LocalRotation = start;
        it.TweenTurn(angles, 1).Eased(Ease.Linear);
        foreach (float share in (float[])[0.25f, 0.5f, 1])
        {
            // Runs of 0.25, 0.25 and 0.5 s bring the clock to each share in turn.
            sim.Run(0.25 * (share == 1 ? 2 : 1));
            // The angles are scaled before they become a rotation. A blend between the two end
            // rotations would lose whole turns, as 720 degrees ends where it began.
            var expected = start * Maths.Euler(angles * share);
            // A quaternion and its negative are the same rotation, hence the absolute value.
            Assert.Equal(1, Math.Abs(Quaternion.Dot(expected, it.LocalRotation)), 0.0001);
        }
    }

    [Fact]
    public void Yoyos_and_overlapping_punches_end_where_they_began_and_a_finished_tween_can_restart()
    {
        var yoyo = it.TweenLocalY(5, 0.5f).Yoyo(2);
        for (int i = 0; i < 5; i++)
        {
            // A punch lasts 0.4 s and a new one starts every 0.1 s, so up to four act at once. The
            // last is over at 0.8 s, and the scale must then be exactly one again.
            it.PunchScale(new Vector3(0.3f), 0.4f);
            sim.Run(0.1);
        }
        Assert.Equal(5, it.LocalPosition.Y, 0.01);
        Assert.True(it.LocalScale.X > 1.1f);
        sim.Run(1);
        Assert.Equal((0, Vector3.One), (it.LocalPosition.Y, it.LocalScale));

        yoyo.Restart();
        sim.Run(0.5);
        Assert.Equal(5, it.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void A_tween_for_the_eye_waits_for_a_picture_and_then_stands_exactly_where_one_played_each_frame_would()
    {
        var frame = new Rendering.Frame(sim.World);
        var (eager, lazy) = (new SceneObject(), new SceneObject());
        sim.World.Root.Holding(eager, lazy);
        var turns = new[] { eager, lazy }
            .Select(one => one.TweenTurn(new Vector3(0, 360, 0), 0.7f).Eased(Ease.Linear).Looped())
            .ToArray();
        var bobs = new[] { eager, lazy }
            .Select(one => one.TweenLocalY(2, 0.3f).Eased(Ease.InOutSine).Yoyo(9))
            .ToArray();
        // Only the second of each pair waits for pictures; the first is played each frame and
        // serves as the measure.
        turns[1].ForTheEye();
        bobs[1].ForTheEye();
        sim.Step();
        var (turned, bobbed) = (lazy.LocalRotation, lazy.LocalPosition);
        sim.Step(10);
        Assert.Equal((turned, bobbed), (lazy.LocalRotation, lazy.LocalPosition));
        Assert.NotEqual(turned, eager.LocalRotation);

        // Uneven frames, pauses, restarts and pictures, in the same order for both.
        float[] frameSeconds = [1 / 60f, 1 / 30f, 0.011f, 0.25f];
        // Only 8 of the 400 frames take a picture. Pauses and the restart happen in between, so
        // the lazy tweens must catch up across them as if they had been played all along.
        for (int i = 0; i < 400; i++)
        {
            sim.FrameSeconds = frameSeconds[i % frameSeconds.Length];
            sim.Step();
            if (i % 37 == 5)
                Array.ForEach(turns, turn => turn.Pause());
            if (i % 37 == 20)
                Array.ForEach(turns, turn => turn.Play());
            if (i == 150)
                Array.ForEach(bobs, bob => bob.Restart());
            if (i % 53 == 7)
            {
                // Refill takes the picture and brings the lazy tweens up to date. The comparison
                // has no tolerance.
                frame.Refill();
                Assert.Equal((eager.LocalRotation, eager.LocalPosition), (lazy.LocalRotation, lazy.LocalPosition));
            }
        }
        Assert.NotEqual(eager.LocalRotation, lazy.LocalRotation);
        frame.Refill();
        Assert.Equal((eager.LocalRotation, eager.LocalPosition), (lazy.LocalRotation, lazy.LocalPosition));

        // Without pictures, a long run is played all the same when it is killed, and a dead target ends it.
        sim.FrameSeconds = 1 / 60f;
        sim.Run(60);
        Array.ForEach(turns, turn => turn.Kill());
        Assert.Equal(eager.LocalRotation, lazy.LocalRotation);
        bobs[1].Restart();
        sim.Step(2);
        // Only the restarted bob of lazy is left: the turns are killed and the bob of eager has
        // run out.
        Assert.Equal(1, sim.World.Tweens.Count);
        lazy.Destroy();
        sim.Step(2);
        Assert.Equal(0, sim.World.Tweens.Count);
        Assert.Throws<InvalidOperationException>(() => it.TweenLocalX(1, 1).ForTheEye().OnComplete(() => { }));
        Assert.Throws<ArgumentException>(() => new Sequence().Then(it.TweenLocalX(1, 1).ForTheEye()));
    }
}
