/*
 * Finds a crop's picture by the sprite entry of its table row.
 */
using Data.AutoCSV;

namespace Quenbury.Game.Windows;

internal static class CropPictures
{
    public static Sprite? Of(int cropId) =>
        Sprites.Get(AutoCsvReaderManager.Instance.CropCSVAutoModelDic[cropId].sprite);
}
