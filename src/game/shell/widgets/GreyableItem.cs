namespace Quenbury.Game.Shell;

/// <summary>Greys out texts and images. A grey button still takes clicks.</summary>
public sealed class GreyableItem : Component
{
    public Label[] _Texts = [];
    public Image[] _Images = [];
    public UiMaterial _GreyscaleMaterial = UiMaterial.Greyscale;

    public bool IsGrey
    {
        get;
        set
        {
            field = value;
            foreach (var graphic in _Texts.Concat<Graphic>(_Images))
                graphic.Material = value ? _GreyscaleMaterial : UiMaterial.Default;
        }
    }

    /// <summary>Adds one that covers everything that the member holds by now.</summary>
    public static GreyableItem Over(ISceneMember member) =>
        member.Object.Add(
            new GreyableItem
            {
                _Texts = [.. member.Object.FindAll<Label>()],
                _Images = [.. member.Object.FindAll<Image>()],
            }
        );
}
