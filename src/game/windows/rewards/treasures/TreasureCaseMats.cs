/*
 * Builds three complete cases side by side in one rig and shows one of them at a time. Unlike the
 * boxes, the cases differ in shape and hinges, so whole objects are switched instead of models.
 */
namespace Quenbury.Game.Windows;

/// <summary>Shows the badge case of one quality: a tin, a briefcase or a cabinet.</summary>
public sealed class TreasureCaseMats : TreasureRig
{
    public SceneObject[] _Cases = [];

    public override int Quality
    {
        get;
        set => _Cases.ShowOnly(field = value);
    }

    public static SceneObject Layout()
    {
        var rig = new TreasureCaseMats();
        // The position in this array is the quality: 0 for the tin, 1 for the briefcase and 2 for
        // the cabinet.
        rig._Cases =
        [
            Case(BadgeTin.Tub, Door(BadgeTin.Lid, BadgeTin.Hinge, new(-112, 0, 0))),
            Case(BadgeBriefcase.Tub, Door(BadgeBriefcase.Lid, BadgeBriefcase.Hinge, new(-104, 0, 0))),
            Case(
                BadgeCabinet.Body,
                Door(BadgeCabinet.LeftDoor, BadgeCabinet.Hinge(-1), new(0, -125, 0)),
                Door(BadgeCabinet.RightDoor, BadgeCabinet.Hinge(1), new(0, 125, 0))
            ),
        ];
        return rig.Filming(TreasureBoxView.RT_CASE, rig._Cases);

        static SceneObject Case(Model body, params SceneObject[] doors) =>
            MeshRenderer.Loose(body).Holding(doors).Object;

        // Registers the hinge with the rig, so Pose turns the doors of all three cases, the hidden
        // ones too. The cabinet's opposite angles swing its leaves outwards to either side.
        SceneObject Door(Model model, Vector3 pivot, Vector3 openAngles) =>
            rig.Hinged(pivot, openAngles, MeshRenderer.Loose(model));
    }
}
