using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public sealed class CrusherArt() : HallArt(Models)
{
    private static readonly HallModels Models = new(
        new HallDesign(CrusherPlan.Site, Red)
        {
            Styles =
            [
                StageStyle.Timber with
                {
                    Roof = Teal.Base.Mix(Grass.Dark, 0.45f),
                },
                StageStyle.Brickwork,
                StageStyle.Steelwork with
                {
                    Wall = Color.Rgb(0xCDE8DC),
                    Roof = Teal.Dark.Mix(Teal.Base, 0.5f).Shiny(0.1f),
                    Trim = Red.Base,
                    Floor = (Paper.Base, Color.Rgb(0xD9CDB8)),
                },
                StageStyle.Gleaming with
                {
                    Wall = Paper.Light.Shiny(0.4f),
                    Roofing = Roofing.Sheet,
                    Roof = Red.Base.Shiny(0.1f),
                    Floor = (White, Color.Rgb(0xFFD2B8)),
                },
            ],
            Icon = kit => kit.Gear(Vector3.Zero, 0.54f, White),
            Plant = CrusherPlant.Build,
            PlantMotion = CrusherPlant.Motion,
            Line = CrusherLine.Build,
            LineMotion = CrusherLine.Motion,
            Supplies = CrusherLine.Supplies,
            ProfitExpansions = JuiceTrade.All,
            CapacityExpansions = Hoppers.All,
        }
    );
}
