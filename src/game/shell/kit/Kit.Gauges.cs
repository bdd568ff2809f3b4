namespace Quenbury.Game.Shell;

// Bars and counters. Fillers come in green, blue, gold, purple and red.
public static partial class Kit
{
    private const float BarRim = 5;

    /// <summary>A rounded bar with a glossy filler. Its label is the window's to write, unless it shows a percentage.</summary>
    public static ProgressBar Bar(Tone tone, bool showsPercent = false) => Bar<ProgressBar>(tone, showsPercent);

    public static T Bar<T>(Tone tone, bool showsPercent = false)
        where T : ProgressBar, new()
    {
        var bar = new T { _Padding = new Vector2(BarRim), _UpdateLabel = showsPercent };
        Skin("bar")
            .Sized(432, 52)
            .With(bar)
            .Holding(
                Skin($"bar_{tone.Name}").Holding(Stripes()).Into(out bar._Filler),
                Title("", TextSize.Small).At(Place.Fill(new Insets(20, 0, 20, 2))).Into(out bar._Label)
            );
        bar.FillAmount = 0;
        return bar;

        static Image Stripes() =>
            Group("Stripes")
                .At(Place.Fill(new Insets(16, 2, 16, 2)))
                .Add(new Image { Sprite = Sprites.Kit("bar_stripes"), Fit = ImageFit.Tile });
    }

    /// <summary>A bar of separate blue cells.</summary>
    public static ProgressBarGrid Cells(int count)
    {
        var grid = new ProgressBarGrid { _Grids = [.. Enumerable.Range(0, count).Select(_ => Cell())], Progress = 0 };
        Skin("cells").Sized(432, 52).With(grid).Holding(Row(spacing: 5).At(Place.Fill(7)).Holding(grid._Grids));
        return grid;

        static ProgressBar Cell()
        {
            var filler = Group("Filler")
                .Add(new Image { Sprite = Sprites.Kit("cell_full"), FillMethod = FillMethod.Horizontal });
            return Skin("cell_empty")
                .Sized(0, 38)
                .Growing()
                .Holding(filler)
                .Object.Add(new ProgressBar { _Filler = filler });
        }
    }

    /// <summary>A round gauge that fills clockwise around whatever it holds.</summary>
    public static ProgressBar Ring()
    {
        var filler = Group("Filler")
            .Add(
                new Image
                {
                    Sprite = Sprites.Kit("ring_full"),
                    FillMethod = FillMethod.Radial360,
                    FillAmount = 0,
                }
            );
        return Skin("ring").Sized(152, 152).Holding(filler).Object.Add(new ProgressBar { _Filler = filler });
    }

    /// <summary>A pill with a currency's icon and its amount, and a plus button where one is given.</summary>
    public static CashItemReceiver Counter(Sprite? icon, CashReceiverUnitType unit, Button? plus = null)
    {
        var counter = new CashItemReceiver { _CurrencyType = unit };
        new UiNode("Counter")
            .Sized(330, 72)
            .With(counter)
            .Holding(
                Skin("pill").At(Place.Fill(new Insets(24, 0, plus is null ? 0 : 16, 0))),
                Body("0").At(Place.Fill(new Insets(96, 0, plus is null ? 30 : 80, 0))).Into(out counter._Text),
                Icon(icon, 92).At(Place.Left(-4, 92, 92))
            );
        if (plus is not null)
            counter.Holding(plus.At(Place.Right(-6, 80, 80)));
        return counter;
    }
}
