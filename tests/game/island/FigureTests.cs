/*
 * Checks the island's human figures for their drawing cost, their dozing heads and their change of
 * acts. Each test holds its figures under the root of a fresh Simulation, and the animation tests
 * set animator flags and step that simulation before they look. Drawn and Triangles count running
 * renderers only, so a model that is switched off costs nothing here.
 */
using Quenbury.Data;
using Quenbury.Engine;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_whole_crowd_shares_a_few_small_models()
    {
        // Worker 79 gets building Farmland + 9 and number 7, so the 80 workers cover ten ids with
        // eight outfits each.
        Figure[] crowd =
        [
            .. Enumerable
                .Range(0, 80)
                .Select(i => Figures.BeltWorker(Outfits.Worker(BuildingIds.Farmland + i / 8, i % 8))),
            .. Enumerable.Range(0, 4).Select(i => Figures.Manager(isWoman: i >= 2, i)),
            .. Enumerable.Range(0, 3).Select(Figures.Tourist),
        ];
        sim.World.Root.Holding(crowd);

        Assert.InRange(crowd.SelectMany(Drawn).Distinct().Count(), 1, 20);
        Assert.InRange(crowd.Average(Triangles), 1, 700);
    }

    [Fact]
    public void A_worker_closes_its_eyes_while_it_dozes()
    {
        var worker = Figures.BeltWorker(Outfits.Washer);
        sim.World.Root.Holding(worker);
        // The second round proves that the sleeping head goes away again.
        foreach (bool dozes in (bool[])[true, false])
        {
            worker.Animator.SetBool(Figures.Doze, dozes);
            sim.Step();
            worker.Animator.Pose();
            Assert.Equal(dozes, Drawn(worker).Any(model => model.Name == "SleepingHead"));
        }
    }

    [Fact]
    public void A_guest_goes_from_any_act_to_the_next()
    {
        var vip = new VipFigure();
        sim.World.Root.Holding(vip);
        vip.OnLand.Active = true;
        string[] flags = [Figures.Walk, Figures.Question, Figures.Waving];
        // Walk comes first and last, so it is also entered from Waving.
        foreach (string act in flags.Append(Figures.Walk))
        {
            foreach (string flag in flags)
                vip.Animator.SetBool(flag, flag == act);
            sim.Step(2);
            Assert.Equal(act, vip.Animator.State?.Name);
        }
    }

    private static IEnumerable<Model> Drawn(ISceneMember member) =>
        member.Object.FindAll<MeshRenderer>().Where(renderer => renderer.IsRunning).Select(renderer => renderer.Model);

    private static int Triangles(ISceneMember member) => Drawn(member).Sum(model => model.Mesh.Indices.Length / 3);
}
