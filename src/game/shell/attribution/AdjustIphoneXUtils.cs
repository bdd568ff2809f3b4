namespace Quenbury.Game.Shell;

public static class AdjustIphoneXUtils
{
    private static readonly string[] NotchedModels =
        "10,3 10,6 11,2 11,6 11,8 12,1 12,3 12,5 13,1 13,2 13,3 13,4".Split(' ');

    /// <summary>Whether the device is one of the phones with a notch in the screen.</summary>
    public static bool IsIphoneXScreen() =>
        NotchedModels.Any(model => DeviceDescription.Current.Model.Contains($"iPhone{model}"));
}
