using Quenbury.Engine.Animation;

namespace Quenbury.Game.Island;

/// <summary>The island's people, each with the animator flags that steer it.</summary>
public static class Figures
{
    /// <summary>Set while a worker or a driver sleeps.</summary>
    public const string Doze = "Doze";

    /// <summary>Set while a walker stands.</summary>
    public const string Stay = "Stay";

    /// <summary>Set while a carrier holds the box.</summary>
    public const string Up = "UP";

    /// <summary>The flags of a guest, who stands idle while none is set.</summary>
    public const string Walk = "Walk",
        Waving = "Waving",
        Question = "Question";

    /// <summary>Stands at a belt; <see cref="Doze"/> sits it down on the floor.</summary>
    public static Figure BeltWorker(Outfit outfit) =>
        Switching(outfit, Movement.Sort, Doze, Movement.DozeOnFloor).Shadowed();

    /// <summary>Sits on a stool of its own and types at a height of about 0.65; takes <see cref="Doze"/>.</summary>
    public static Figure DeskWorker(Outfit outfit) =>
        Switching(
                outfit,
                Movement.Type.Raised(Belongings.StoolLift),
                Doze,
                Movement.DozeSeated.Raised(Belongings.StoolLift)
            )
            .Shadowed()
            .Holding(MeshRenderer.Loose(Belongings.Stool));

    /// <summary>Sits with its hips on its object; takes <see cref="Doze"/>.</summary>
    public static Figure Driver(Outfit outfit) =>
        Switching(
            outfit,
            Movement.Steer.Raised(-Figure.HipHeight),
            Doze,
            Movement.DozeSeated.Raised(-Figure.HipHeight)
        );

    /// <summary>Always walks; <see cref="Up"/> raises its arms. Showing and hiding the box is left to the caller.</summary>
    public static Figure Carrier(Outfit outfit, out SceneObject box) =>
        Switching(outfit, Movement.Walk, Up, Movement.Carry)
            .Shadowed()
            .Bearing(
                MeshRenderer.Loose(Loads.Carton).Object.At(new Vector3(0, 0.02f, 0.45f)).Scaled(0.62f).Into(out box)
            );

    /// <summary>Walks until <see cref="Stay"/> is set.</summary>
    public static Figure Walker(Outfit outfit) => Switching(outfit, Movement.Walk, Stay, Movement.Stand).Shadowed();

    /// <summary>A <see cref="Walker"/> in a suit, with a clipboard.</summary>
    /// <param name="person">Any number from 0; it picks the face and the colours.</param>
    public static Figure Manager(bool isWoman, int person)
    {
        var manager = Walker(Outfits.Manager(isWoman, person));
        manager.LeftHand.Holding(MeshRenderer.Loose(Belongings.Clipboard));
        return manager;
    }

    /// <summary>A <see cref="Walker"/> on holiday, with a camera and a rucksack.</summary>
    /// <param name="kind">An index of <see cref="Outfits.Tourists"/>.</param>
    public static Figure Tourist(int kind) =>
        Walker(Outfits.Tourists[kind]).Bearing(MeshRenderer.Loose(Belongings.TravelGear));

    /// <summary>Takes <see cref="Walk"/>, <see cref="Waving"/> and <see cref="Question"/>.</summary>
    internal static Figure Guest(Outfit outfit)
    {
        (string Flag, Movement Movement)[] acts =
        [
            (Walk, Movement.Walk),
            (Waving, Movement.Greet),
            (Question, Movement.Ask),
        ];
        return new Figure(
            outfit,
            [
                (Movement.Stand, [.. acts.Select(act => Transition.When(act.Flag, act.Movement.Name))]),
                .. acts.Select(act => (act.Movement, new[] { Transition.Unless(act.Flag, Movement.Stand.Name) })),
            ]
        ).Shadowed();
    }

    private static Figure Switching(Outfit outfit, Movement usual, string flag, Movement flagged) =>
        new(outfit, (usual, [Transition.When(flag, flagged.Name)]), (flagged, [Transition.Unless(flag, usual.Name)]));
}
