/*
 * Draws a route for a car over a small grid with a pressed pointer, and checks how a curve is
 * sampled. The camera and the cells must be in place before the press, because each pointer
 * position is a cell projected through that camera.
 */
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class DrawnPathTests : IslandTest
{
    [Fact]
    public void The_car_follows_the_neighbouring_cells_that_were_drawn_from_an_edge()
    {
        Launch.Shell(Sim.World);
        Ui.SceneCameraLockAt(new SceneObject().At(Vector3.UnitX * 4));
        Sim.Run(3);
        Camera.Object.Parent!.Get<LeanDragCameraExt>().Enabled = false;
        SceneObject[] cells = [.. Enumerable.Range(0, 16).Select(Cell)];
        var car = new SceneObject("Car");
        Sim.Spawn(
                new MoveByLine
                {
                    _TransField = new SceneObject("Field").Holding(cells).Into(out var field),
                    _TransCar = car,
                }
            )
            .Holding(field, car);

        Sim.World.Input.Press(Over(5));
        // Cell 5 is no edge, so the path starts at 0. Then 1 joins, 4 is no neighbour of 1, 9 lies
        // below 1, the second 1 is already drawn, and 10 joins beside 9.
        foreach (int cell in (int[])[5, 0, 1, 4, 9, 1, 10])
        {
            Sim.World.Input.Move(Over(cell));
            Sim.Step(2);
        }
        Sim.World.Input.Release(Over(10));
        Sim.Run(10.1);

        Assert.Equal(
            [0, 1, 9, 10],
            Enumerable.Range(0, 16).Where(cell => cells[cell].Children[0].Get<MeshRenderer>().Tint != Color.White)
        );
        Assert.Equal(cells[10].Position, car.Position);

        Vector2 Over(int cell) => Camera.WorldToScreen(cells[cell].Position).AsVector2();
    }

    [Fact]
    public void Four_points_give_the_start_and_four_samples()
    {
        // Control points at 0, 4, 8 and 12 make X equal 12t. After the start come t = 0, 0.25, 0.5
        // and 0.75, so the end at 12 is not among the samples.
        var samples = new BezierPath().CreateCurve([.. Enumerable.Range(0, 4).Select(i => Vector3.UnitX * i * 4)]);

        Assert.Equal([0, 0, 3, 6, 9], samples.Select(sample => sample.X));
    }

    private static SceneObject Cell(int index) =>
        new SceneObject($"Cell{index}") { Tag = index % 8 == 0 ? MoveByLine.EdgeTag : "" }
            .At(new Vector3(index % 8, 0, index / 8))
            .With(new BoxCollider(new Vector3(1, 0.01f, 1)))
            .Holding(MeshRenderer.Loose(CropModels.Dirt));
}
