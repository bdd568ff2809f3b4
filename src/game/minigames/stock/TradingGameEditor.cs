/*
 * Lets a developer edit a trading level as text and try it in the open stock window. LoadLevel and
 * SaveLevel both end by publishing TestingTradingLevel with a level number; the view answers by
 * loading that level itself, so what is played comes from storage and not from the fields. Show
 * writes a level into the fields and Read turns them back into one, using the same number format
 * both ways. Layout builds the panel and must run before OnCreate, which binds its two buttons.
 */
using System.Globalization;
using System.Numerics;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Data.Stock;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// A development panel that loads a trading level into fields, plays it at once in the stock window, and saves the
/// fields as that level's file where play finds it first.
/// </summary>
public sealed class TradingGameEditor : Component
{
    public static readonly string JSON_PATH = Path.Combine("Resources", "Json", "Trading");

    public InputField _LevelID = null!;
    public InputField _OriginInputProportion = null!;
    public InputField _CornerPoints = null!;
    public InputField _TotalTime = null!;
    public InputField _TargetProfitProportion = null!;
    public InputField _MaxPriceProportion = null!;
    public Label _Note = null!;
    public Button _BtnLoad = null!;
    public Button _BtnSave = null!;

    /// <summary>
    /// The level last loaded or saved; edits in the fields do not reach it until a save succeeds.
    /// </summary>
    private StockGameConfig levelData = new();

    public StockGameConfig LevelData => levelData;

    public void LoadLevel()
    {
        if (Number(_LevelID.Text) is not int id)
        {
            Note("The level is a whole number.");
            return;
        }
        // Asked before loading, so a number that is still free gets a hint to save instead of a
        // failed load.
        if (!MiniGameLevels.Exists(MiniGameID.StockMarket, id))
        {
            Note($"There is no level {id} yet; save one.");
            return;
        }
        if (MiniGameLevels.Load<StockGameConfig>(MiniGameID.StockMarket, id) is not { } level)
            return;
        levelData = level;
        Show(level);
        // From here on the number inside the level is used, the same one that Show has put in the
        // field.
        MessageBus.Instance.Publish(new TestingTradingLevel { id = level.LevelID });
        Note($"Playing level {level.LevelID}.");
    }

    public void SaveLevel()
    {
        if (Read() is not { } level)
            return;
        try
        {
            // Read only makes sure that the fields are numbers; this checks them as a level. A
            // failure shows its message, and neither the file nor levelData changes.
            level.Check();
        }
        catch (FormatException bad)
        {
            Note(bad.Message);
            return;
        }
        levelData = level;
        // Must come before the message, because the view loads the level by its number and would
        // otherwise play the earlier file or find none.
        MiniGameLevels.Save(MiniGameID.StockMarket, level.LevelID, level);
        MessageBus.Instance.Publish(new TestingTradingLevel { id = level.LevelID });
        Note($"Saved and playing level {level.LevelID}.");
    }

    /// <summary>The fields as a level, or none with the reason shown.</summary>
    private StockGameConfig? Read()
    {
        // Parsed first and tested last in the condition. One unreadable field is enough to refuse
        // the whole level, so no field is replaced by a default.
        var points = Points(_CornerPoints.Text);
        if (
            Number(_LevelID.Text) is not int id
            || Share(_OriginInputProportion.Text) is not float stake
            || Share(_TotalTime.Text) is not float time
            || Share(_TargetProfitProportion.Text) is not float target
            || Share(_MaxPriceProportion.Text) is not float price
            || points is null
        )
        {
            Note("Every field needs a number; the curve is x,y pairs.");
            return null;
        }
        return new StockGameConfig
        {
            LevelID = id,
            OriginInputProportion = stake,
            CornerPoints = points,
            TotalTime = time,
            TargetProfitProportion = target,
            MaxPriceProportion = price,
        };
    }

    private void Show(StockGameConfig level)
    {
        _LevelID.Text = level.LevelID.ToString(CultureInfo.InvariantCulture);
        _OriginInputProportion.Text = Text(level.OriginInputProportion);
        _TotalTime.Text = Text(level.TotalTime);
        _TargetProfitProportion.Text = Text(level.TargetProfitProportion);
        _MaxPriceProportion.Text = Text(level.MaxPriceProportion);
        // Writes the form that Points reads: the points (0, 0.5) and (1, 0.25) become "0,0.5
        // 1,0.25".
        _CornerPoints.Text = string.Join(' ', level.CornerPoints.Select(point => $"{Text(point.X)},{Text(point.Y)}"));
    }

    protected override void OnCreate()
    {
        UIManager.Instance.BindBtnEvent(_BtnLoad, LoadLevel);
        UIManager.Instance.BindBtnEvent(_BtnSave, SaveLevel);
    }

    private void Note(string text) => _Note.Text = text;

    /// <summary>
    /// The invariant culture writes a decimal point. A culture with a decimal comma would turn
    /// 0.5,1 into three parts and make the curve unreadable.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts zero and whole numbers above it; a sign below zero, a fraction or an empty text
    /// gives null.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && number >= 0
            ? number
            : null;

    /// <summary>
    /// Zero and negative values count as missing, so "0" in the seconds field is refused like a
    /// blank one.
    /// </summary>
    private static float? Share(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value > 0
            ? value
            : null;

    /// <summary>
    /// Gives null for an empty text or as soon as one pair is wrong, so a curve is never shortened
    /// silently. Coordinates may be zero or negative here; whether they suit a level is left to
    /// Check.
    /// </summary>
    private static List<Vector2>? Points(string text)
    {
        List<Vector2> points = [];
        // Only spaces part the pairs, and extra ones are ignored. A line break does not: "0,1", a
        // break and "1,2" split into three parts and are refused.
        foreach (string pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split(',');
            if (
                parts.Length != 2
                || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            )
                return null;
            points.Add(new Vector2(x, y));
        }
        return points.Count > 0 ? points : null;
    }

    /// <summary>
    /// Creates the component, fills its fields while the rows are built, and attaches it to the
    /// panel it returns. The caller gets the editor through the out parameter and decides where the
    /// panel goes and when it is shown.
    /// </summary>
    public static UiNode Layout(out TradingGameEditor editor)
    {
        var it = editor = new TradingGameEditor();
        return Kit.Panel()
            .At(Place.TopBand(400, 620, 24, 24))
            .Holding(
                Kit.Column(12)
                    .At(Place.Fill(new Insets(36, 30, 36, 36)))
                    .Holding(
                        Kit.Body("Load a level by its number.", TextSize.Small, Palette.Ink)
                            .Sized(0, 40)
                            .Into(out it._Note),
                        Row(
                            Field("Level", out it._LevelID),
                            Field("Seconds", out it._TotalTime),
                            Field("Stake", out it._OriginInputProportion)
                        ),
                        Row(
                            Field("Target", out it._TargetProfitProportion),
                            Field("Price", out it._MaxPriceProportion)
                        ),
                        Kit.Field("Curve: x,y x,y …", 160, TextFit.Wrap).Sized(0, 150).Into(out it._CornerPoints),
                        Row(
                            Kit.Button(Palette.Blue, "Load", TextSize.Small).Sized(300, 96).Into(out it._BtnLoad),
                            Kit.Button(Palette.Green, "Save", TextSize.Small).Sized(300, 96).Into(out it._BtnSave)
                        )
                    )
            )
            .With(it)
            .Node;

        static InputField Field(string hint, out InputField field) => Kit.Field(hint, 8).Sized(300, 96).Into(out field);

        static UiNode Row(params ISceneMember[] members) => Kit.Row(12).Sized(0, 96).Holding(members);
    }
}
