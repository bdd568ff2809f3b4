/*
 * Keeps a running count and shows it in a label, raising it whenever an icon lands. There are two
 * separate counts, a BigNumber and a float, each with its own step; _CurrencyType decides which of
 * them an arriving item raises. The owner sets the number and the step beforehand, and
 * CollectingAnimation then calls OnItemAdded on landing.
 */
using System.Globalization;

namespace Quenbury.Game.Shell;

public interface IItemReceiver
{
    void OnItemAdded(int quantity);
}

public enum CashReceiverUnitType
{
    BigNumber,
    Int,
    Float,
}

/// <summary>A counter that rises by a step for each icon that flies into it.</summary>
public sealed class CashItemReceiver : UiComponent, IItemReceiver
{
    private const float CountedScale = 1.1f;
    private const float SwellSeconds = 0.1f;

    public Label? _Text;
    public CashReceiverUnitType _CurrencyType;
    public string _FormatTemplate = "{0}";
    public BigNumber delta = BigNumber.Zero;
    public float intDelta;

    private BigNumber number = BigNumber.Zero;
    private float intNumber;

    public void SetNumber(BigNumber n) => _Text?.Text = (number = n).ToString();

    /// <summary>
    /// Int groups thousands and drops decimals, so 1234 reads 1,234; other types get the float's
    /// plain form.
    /// </summary>
    public void SetNumber(float n) =>
        Show(Written(intNumber = n, _CurrencyType == CashReceiverUnitType.Int ? "N0" : null));

    public void SetDelta(BigNumber step) => delta = step;

    public void SetDelta(float step) => intDelta = step;

    public void SetFormat(string template) => _FormatTemplate = template;

    public void OnItemAdded(int quantity)
    {
        // Without a label an arriving item is not counted either.
        if (_Text is null)
            return;
        // The step is multiplied by the quantity: from 100 with a step of 25, one item gives 125.
        if (_CurrencyType == CashReceiverUnitType.BigNumber)
            Show((number += delta * quantity).ToString());
        else
            Show(Written(intNumber += intDelta * quantity, "N0"));
        _Text.Object.TweenScale(CountedScale, SwellSeconds);
    }

    private static string Written(float figure, string? format) =>
        figure.ToString(format, CultureInfo.InvariantCulture);

    private void Show(string figure) =>
        _Text?.Text = string.Format(CultureInfo.InvariantCulture, _FormatTemplate, figure);
}
