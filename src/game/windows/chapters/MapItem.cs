/*
 * Lets the map window fill a farm's card through properties, without touching the controls behind
 * them. The facts for fields, crop and building also hide their well when they have nothing to
 * show. BtnState can be read back, so that a click can be judged by it.
 */
namespace Quenbury.Game.Windows;

/// <summary>One farm's card on the map.</summary>
public sealed partial class MapItem : UiComponent
{
    public const int NotReady = 0;
    public const int Ready = 1;

    public Image _Preview = null!;
    public Label _Number = null!;
    public Label _Name = null!;
    public Label _Desc = null!;
    public Image _CropSprite = null!;
    public Label _RevNum = null!;
    public Label _DiamondNum = null!;
    public Label _FarmlandNum = null!;
    public Image _BuildingSprite = null!;
    public Button _BtnNext = null!;
    public SceneObject[] _BtnStates = [];
    public Label _NotReadyText = null!;
    public UiNode _Completed = null!;
    public UiNode _Locked = null!;

    public Sprite? Preview
    {
        set => _Preview.Sprite = value;
    }

    public string Number
    {
        set => _Number.Text = value;
    }

    public string Name
    {
        set => _Name.Text = value;
    }

    public string Desc
    {
        set => _Desc.Text = value;
    }

    public string RevNum
    {
        set => _RevNum.Text = value;
    }

    public string DiamondNum
    {
        set => _DiamondNum.Text = value;
    }

    public string FarmlandNum
    {
        // An empty string hides the fact. The inner assignment yields the value just set, so text
        // and visibility come from the same value.
        set => ShowFact(_FarmlandNum, (_FarmlandNum.Text = value) != "");
    }

    public Sprite? CropSprite
    {
        set => ShowFact(_CropSprite, (_CropSprite.Sprite = value) is not null);
    }

    public Sprite? BuildingSprite
    {
        set => ShowFact(_BuildingSprite, (_BuildingSprite.Sprite = value) is not null);
    }

    public bool IsCurrent
    {
        // Touches the button alone; the caller has to keep the completed and locked marks in step
        // with it.
        set => _BtnNext.Object.Active = value;
    }

    public bool IsCompleted
    {
        set => _Completed.Active = value;
    }

    public bool IsLocked
    {
        set => _Locked.Active = value;
    }

    public string NotReadyText
    {
        set => _NotReadyText.Text = value;
    }

    public int BtnState
    {
        get;
        // The value is stored and then used to choose among the faces, so it has to be NotReady or
        // Ready.
        set => _BtnStates.ShowOnly(field = value);
    }

    public Button BtnAction => _BtnNext;

    /// <summary>
    /// Switches the well around the part, so the caption goes with it. The part must already have
    /// been placed in its well.
    /// </summary>
    private static void ShowFact(Graphic part, bool isShown) => part.Object.Parent!.Active = isShown;
}
