namespace Quenbury.Game.Windows;

// The tabs jump to the sections, and light up for the one in view.
public sealed partial class ShopView
{
    // The outer tabs stay lit while the list is pulled past its ends by these shares of its length.
    private const float TopSlack = 0.05f;
    private const float BottomSlack = 0.1f;

    private readonly List<(float Middle, float Start, float End)> scrollerLayoutScales = [];
    private float totalScrollScales;

    private int LastTab => _QuickBtns.Length - 1;

    public void ScrollTo(int tabId)
    {
        var (middle, start, end) = scrollerLayoutScales[tabId];
        _Scroller.NormalizedPosition = PositionAt(
            tabId == 0 ? start
            : tabId == LastTab ? end
            : middle
        );
        UpdateQuickBtns();
    }

    public void UpdateQuickBtns()
    {
        float position = _Scroller.NormalizedPosition;
        for (int tab = 0; tab <= LastTab; tab++)
        {
            var (_, start, end) = scrollerLayoutScales[tab];
            _QuickBtns[tab].IsActive =
                position >= PositionAt(end) - (tab == LastTab ? BottomSlack : 0)
                && position <= PositionAt(start) + (tab == 0 ? TopSlack : 0);
        }
    }

    private void CalculateScrollScales()
    {
        World.Ui.UpdateLayout();
        scrollerLayoutScales.Clear();
        totalScrollScales = 0;
        foreach (var section in _Scroller.Content.Children.Cast<UiNode>())
        {
            var (start, height) = (totalScrollScales, section.Size.Y);
            scrollerLayoutScales.Add((start + height / 2, start, start + height));
            totalScrollScales += height;
        }
    }

    private float PositionAt(float depth) => 1 - depth / totalScrollScales;
}
