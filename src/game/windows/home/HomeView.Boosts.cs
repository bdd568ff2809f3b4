namespace Quenbury.Game.Windows;

// A boost has a button while it is offered or running.
public sealed partial class HomeView
{
    public void UpdateBuffGroup()
    {
        for (int type = 0; type < _ObjBuff.Length; type++)
        {
            var button = _ObjBuff[type].Object;
            if (Player.IsBuffActive(type))
                button.Active = true;
            else if (button.IsActiveInScene && !Player.IsBuffAvailable(type))
            {
                button.Active = false;
                Player.HideBuff(type);
            }
            if (button.Active)
                UpdateBuffBtn(type);
        }
    }

    public void UpdateBuffBtn(int type) =>
        _ObjBuff[type].Show(Player.GetBuffCountdown(type), BoostKind.All[type].Seconds);

    private void BindBoosts()
    {
        foreach (var (type, button) in _ObjBuff.Index())
        {
            UI.BindBtnEvent(button.Object.Get<Button>(), OnBuffBtnClick(type));

            // An offer made during the story got no button, and would stand in the way of every later one.
            if (!Player.IsBuffActive(type))
                Player.HideBuff(type);
        }
    }

    private void OnBuffOffered(int type)
    {
        _ObjBuff[type].PopIn();
        UpdateBuffBtn(type);
    }

    private static Action OnBuffBtnClick(int type) =>
        () =>
        {
            Analytics.Design("Buff", "Click", type);
            UI.Show<BuffInfoView>(WindowID.BuffInfoView, UILayer.OVERLAY).UpdateView(type);
        };
}
