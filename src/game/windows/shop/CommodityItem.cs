using Quenbury.Data;

namespace Quenbury.Game.Windows;

public enum CostType
{
    AD,
    Gems,
    IAP,
    Free,
    Locked,

    /// <summary>Its video has been watched, and the next tap hands it out.</summary>
    Open,
}

/// <summary>A tile of the shop, with one price panel for each way to pay.</summary>
public sealed partial class CommodityItem : UiComponent
{
    public CostType CostType
    {
        get;
        set
        {
            field = value;
            foreach (var panel in (UiNode[])[_ObjCostAD, _ObjCostGems, _ObjIAP, _ObjFree, _ObjLocked])
                panel.Active = panel == CostPanel;
        }
    }

    /// <summary>One of <see cref="RewardTypes"/>. A box has no amount to show.</summary>
    public int CommodityCategory
    {
        get;
        set
        {
            field = value;
            _TxtCommodityName.Object.Active = _TxtCommodityValue.Object.Active =
                value is not (RewardTypes.ManagerLevels or RewardTypes.BadgeExperience);
            _TxtCommodityValue.Color = value switch
            {
                RewardTypes.Coins => Color.Rgb(0x4C9532),
                RewardTypes.Gems => Color.Rgb(0x34ADFC),
                RewardTypes.Keys => Color.Rgb(0xFF7901),
                _ => _TxtCommodityValue.Color,
            };
        }
    }

    public string Name
    {
        get => _TxtCommodityName.Text;
        set => _TxtCommodityName.Text = value;
    }

    public string Value
    {
        get => _TxtCommodityValue.Text;
        set => _TxtCommodityValue.Text = value;
    }

    /// <summary>The text on the panel of the current cost type.</summary>
    public string Cost
    {
        get => CostLabel.Text;
        set => CostLabel.Text = value;
    }

    /// <summary>Greys the price in gems.</summary>
    public bool IsOutOfReach
    {
        get => _GemPrice.IsGrey;
        set => _GemPrice.IsGrey = value;
    }

    public Sprite? Sprite => _IconCommodity.Sprite;

    private Label CostLabel => CostPanel.FindAll<Label>().First();

    private UiNode CostPanel =>
        CostType switch
        {
            CostType.AD => _ObjCostAD,
            CostType.Gems => _ObjCostGems,
            CostType.IAP => _ObjIAP,
            CostType.Locked => _ObjLocked,
            _ => _ObjFree,
        };

    public void SetEffect(bool isOn) => _ObjEffect.Active = isOn;
}
