/*
 * Tests planting in the farmland window: a tap on a field opens the crop panel, and a choice there
 * reaches the farm's record when it is confirmed.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class FarmlandTests : WindowTest
{
    [Fact]
    public void A_field_takes_a_crop_of_this_chapter_or_an_earlier_one_and_only_when_confirmed()
    {
        CommonDataCollection.GameChapter = 2;
        Unlock(Farmland, Farmland);
        var view = Open<FarmlandView>(Farmland, BuildingView.StaffTab);
        Tap(view._CropItems[1]);
        Tap(view._CropSelectItems[1]);
        // This crop belongs to a later chapter, so the tap must leave the pumpkin selected.
        Tap(view._CropSelectItems[2]);
        Tap(view._BtnSelectPanelConfirm);
        // The second field was planted first, so the list holds a None for the empty one before
        // it.
        Assert.Equal([CropIds.None, CropIds.Pumpkin], Record(Farmland).Crops);
        Assert.True(view._StaffNotice.Active);

        Tap(view._CropItems[1]);
        Assert.Equal(CropSelectItem.Selected, view._CropSelectItems[1].State);
        Tap(view._CropSelectItems[0]);
        // Closing the panel drops the choice just made, and the pumpkin stays in the second field.
        Tap(view._BtnSelectPanelClose);
        Tap(view._CropItems[0]);
        Tap(view._BtnSelectPanelConfirm);
        Assert.Equal([CropIds.Tomato, CropIds.Pumpkin], Record(Farmland).Crops);
        Assert.False(view._StaffNotice.Active);
    }

    [Fact]
    public void A_locked_field_ignores_taps()
    {
        Unlock(Farmland);
        var view = Open<FarmlandView>(Farmland, BuildingView.StaffTab);
        Tap(view._CropItems[1]);
        Tap(view._BtnSelectPanelConfirm);

        Assert.Empty(Record(Farmland).Crops);
    }
}
