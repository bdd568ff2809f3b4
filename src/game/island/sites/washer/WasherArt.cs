using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public sealed class WasherArt() : HallArt(Models)
{
    private static readonly HallModels Models = new(
        new HallDesign(WasherPlan.Site, Blue)
        {
            Styles =
            [
                StageStyle.Timber with
                {
                    Wall = Blue.Light.Mix(White, 0.5f),
                    Trim = Wood.Light,
                    Roof = Blue.Base.Mix(Slate.Base, 0.5f),
                    Floor = (Paper.Base, Color.Rgb(0xCFE4D8)),
                },
                StageStyle.Brickwork with
                {
                    Wall = Sand.Base,
                    Roof = Blue.Base,
                    Floor = (White, Color.Rgb(0xBFE6E4)),
                },
                StageStyle.Steelwork with
                {
                    Roof = Blue.Dark.Mix(Blue.Base, 0.5f).Shiny(0.1f),
                },
                StageStyle.Gleaming with
                {
                    Roofing = Roofing.Glass,
                    Roof = Sea.Base.Shiny(0.1f),
                    Accent = Blue.Base,
                },
            ],
            Icon = kit => kit.Face(Vector3.Zero, Suds.Drop(0.34f), White),
            HasHatches = true,
            Plant = WasherPlant.Build,
            PlantMotion = WasherPlant.Motion,
            Line = WasherLine.Build,
            LineMotion = WasherLine.Motion,
            Supplies = WasherLine.Supplies,
            ProfitExpansions = SoapWorks.All,
            CapacityExpansions = Boilers.All,
        }
    );

    /// <summary>About the middle of its bottom. The island moves it along the belts and tips it towards +x.</summary>
    public static ISceneMember Basket() => MeshRenderer.Loose(WasherLine.Basket);
}
