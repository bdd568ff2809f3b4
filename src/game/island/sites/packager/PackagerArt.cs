using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public sealed class PackagerArt() : HallArt(Models)
{
    private static readonly HallModels Models = new(
        new HallDesign(PackagerPlan.Site, Purple)
        {
            Styles =
            [
                StageStyle.Timber with
                {
                    Wall = Paper.Base,
                    Roof = Orange.Base,
                    Trim = Wood.Light,
                    Floor = (Paper.Base, Sand.Base),
                },
                StageStyle.Brickwork with
                {
                    Wall = Brick.Light,
                    Roof = Orange.Base,
                    Floor = (Paper.Base, Color.Rgb(0xE6CFDD)),
                },
                StageStyle.Steelwork with
                {
                    Wall = Steel.Light,
                    Roof = Orange.Base.Shiny(0.1f),
                    Trim = Slate.Base,
                    Floor = (White, Color.Rgb(0xD5D8E6)),
                },
                StageStyle.Gleaming with
                {
                    Roof = Purple.Base.Shiny(0.1f),
                    Accent = Orange.Base,
                    Floor = (White, Color.Rgb(0xE6D2FA)),
                },
            ],
            Icon = Parcels.Icon,
            Plant = PackagerPlant.Build,
            PlantMotion = PackagerPlant.Motion,
            Line = PackagerLine.Build,
            LineMotion = PackagerLine.Motion,
            Supplies = PackagerLine.Supplies,
            ProfitExpansions = Finishing.All,
            CapacityExpansions = BoxStores.All,
        }
    );
}
