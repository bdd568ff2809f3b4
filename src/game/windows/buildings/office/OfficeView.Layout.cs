/*
 * Builds the office window's pages and the controls of the marketing page. Layout creates the view
 * and puts the marketing page third, in line with MarketingTab = 2. MarketingPage stores the
 * controls that change later in fields and leaves their texts and pictures empty, and
 * UpdateSelection fills them when the content is updated.
 */
namespace Quenbury.Game.Windows;

public sealed partial class OfficeView
{
    /// <summary>
    /// In the order of Campaign.All, so a button's position is also the index of its campaign.
    /// </summary>
    public MarketingItem[] _CampaignBtnGroup = [];
    public ProgressBar _PBMarketing = null!;
    public Label _MarketingName = null!;
    public Label _MarketingTime = null!;
    public Label _MarketingInfo = null!;
    public Button _BtnMarketingAction = null!;
    public Label _MarketingActionTxt = null!;
    public Image _MarketingActionIcon = null!;
    public Label _MarketingActiveTxt = null!;

    private Image _MarketingPicture = null!;

    public static new SceneObject Layout()
    {
        var view = new OfficeView();
        return view.Sheet(view.UpgradePage(), view.StaffPage(), view.MarketingPage());
    }

    private Page MarketingPage()
    {
        // Select passes the position along with the campaign, so the first button shows +20% and
        // the fourth +80%.
        _CampaignBtnGroup = [.. Campaign.All.Select(MarketingItem.Layout)];
        var page = Kit.Group("Marketing")
            .Holding(
                Kit.Grid(4, 222, 324, spacing: 22).At(Place.TopBand(24, 0)).Holding(_CampaignBtnGroup),
                Kit.Card()
                    .At(Place.TopBand(372, 348, 18, 18))
                    .Holding(
                        Kit.Tile(Palette.Sea, null, out _MarketingPicture).At(Place.TopLeft(24, 30, 132, 132)),
                        Kit.Body("", TextSize.Title, align: Align.Start)
                            .At(Place.TopBand(34, 72, 180, 432))
                            .Into(out _MarketingName),
                        Kit.Caption("", Align.Start).At(Place.TopBand(114, 36, 180, 432)).Into(out _MarketingInfo),
                        Kit.Button(
                                Palette.Gold,
                                Kit.IconText(
                                    Kit.Icon(null, 64).Into(out _MarketingActionIcon),
                                    Kit.Title("", TextSize.Body, fit: TextFit.OwnWidth).Into(out _MarketingActionTxt)
                                )
                            )
                            .At(Place.TopRight(24, 30, 402, 132))
                            .Into(out _BtnMarketingAction),
                        Kit.Bar(Palette.Green).At(Place.TopBand(198, 60, 24, 24)).Into(out _PBMarketing),
                        Kit.Body("", TextSize.Small, Palette.Green.Dark)
                            .At(Place.TopBand(274, 36, 24, 24))
                            .Into(out _MarketingActiveTxt)
                    )
            );
        // The bar brings its own label. This has to come after the tree above, which is what sets
        // _PBMarketing.
        _MarketingTime = _PBMarketing.Label!;
        return new(Sprites.Menu("icon_marketing"), "Marketing", page);
    }
}
