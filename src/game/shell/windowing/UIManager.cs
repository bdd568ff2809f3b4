using Modules.MessageBus;
using Modules.ResourcePool;
using Modules.UIExt;

namespace Quenbury.Game.Shell;

/// <summary>Builds each window on first use, keeps it on its layer, and opens and closes it by its id.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public Canvas[] _CanvasRefs = [];
    public Camera[] _CameraRefs = [];

    private readonly Dictionary<string, SceneObject> loadedWindows = [];
    private readonly Dictionary<string, SceneObject> openedWindows = [];
    private readonly Dictionary<string, int> windowLayers = [];
    private readonly HashSet<string> scenes = [];
    private TapShield? tapShield;

    public Canvas GetCanvas(int layer) => _CanvasRefs[layer];

    public Camera GetCamera(int layer) => _CameraRefs[layer];

    /// <param name="layer">Counts only when the window is built; it stays there until it is destroyed.</param>
    public void OpenWindow(string windowId, int layer)
    {
        if (!IsWindowLoaded(windowId))
            Build(windowId, layer, worldPositionStays: false, loadedWindows);
        var instance = loadedWindows[windowId];
        if (!openedWindows.TryAdd(windowId, instance))
            return;

        PutInOrder(windowId, (UiNode)instance);
        var window = instance.Get<LeanGUIWindow>();
        window.OnOpenTransition();
        window.OnWindowOpen();
    }

    /// <param name="forceClear">Also destroys the window, so that the next opening builds it anew.</param>
    public void CloseWindow(string windowId, bool forceClear = false)
    {
        if (!openedWindows.TryGetValue(windowId, out var instance))
            return;
        var window = instance.Get<LeanGUIWindow>();
        window.OnCloseTransition();
        window.OnWindowClose();
        openedWindows.Remove(windowId);
        if (windowId != WindowID.HomeView)
            ShieldWhatLiesUnder().RaiseOnTap();
        if (forceClear && loadedWindows.Remove(windowId))
            instance.Destroy();
    }

    /// <summary>
    /// Keeps taps from the home window and the island for a while, as after a window closed by a tap: for a window
    /// that closes by itself while the player may still be tapping it.
    /// </summary>
    public void HoldTaps(float seconds) => ShieldWhatLiesUnder().Raise(seconds);

    /// <summary>
    /// Builds a window that is not built yet, hidden, so that the host paints the pictures that it would show before
    /// it first opens, and takes it down again at once: it never has a frame, and it hears no message after.
    /// </summary>
    public void PaintAhead(string windowId)
    {
        if (
            !World.Ui.PaintsAhead
            || IsWindowLoaded(windowId)
            || ResourcePool.Instance.GetWindowItem(windowId) is not { } template
        )
            return;
        var instance = PlaceOnCanvas(template(), UILayer.OVERLAY, worldPositionStays: false);
        instance.Find<LeanGUIWindow>()?.FillAhead();
        World.Ui.PaintAhead((UiNode)instance);
        instance.Active = false;
        foreach (var component in instance.FindAll<Component>())
            MessageBus.Instance.UnsubscribeAll(component);
        instance.Destroy();
    }

    public bool IsWindowLoaded(string windowId) => loadedWindows.ContainsKey(windowId);

    public bool IsWindowOpened(string windowId) => openedWindows.ContainsKey(windowId);

    public bool IsOpen(string windowId) => IsWindowOpened(windowId);

    /// <summary>The windows that are open now, in no promised order.</summary>
    public IReadOnlyCollection<string> OpenedWindowIds => openedWindows.Keys;

    public bool IsOpenOnly(string windowId) => IsOpen(windowId) && openedWindows.Count == 1;

    public bool IsOpenAtLayer(string windowId, int layer) => IsOpen(windowId) && windowLayers[windowId] == layer;

    /// <exception cref="KeyNotFoundException">The window is not open.</exception>
    public SceneObject GetOpenedWindow(string windowId) => openedWindows[windowId];

    public T? GetOpenedWindowComponent<T>(string windowId)
        where T : class => openedWindows.GetValueOrDefault(windowId)?.Find<T>();

    public SceneObject InstantiateByCanvas(Template template, int layer, bool worldPositionStays) =>
        PlaceOnCanvas(template(), layer, worldPositionStays);

    public void OpenCanvasGroup(CanvasGroup group) =>
        (group.Alpha, group.BlocksRaycasts, group.Interactable) = (1, true, true);

    public void CloseCanvasGroup(CanvasGroup group) =>
        (group.Alpha, group.BlocksRaycasts, group.Interactable) = (0, false, false);

    public void OpenScene(string sceneName)
    {
        if (!World.Scenes.IsLoaded(sceneName) && !scenes.Contains(sceneName))
            LoadScene(sceneName);
    }

    public void ReloadScene(string sceneName)
    {
        if (!scenes.Contains(sceneName))
            return;
        CloseScene(sceneName);
        LoadScene(sceneName);
    }

    public void CloseScene(string sceneName)
    {
        if (scenes.Remove(sceneName))
            World.Scenes.Unload(sceneName);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        _RTGroup ??= NewRenderTextureGroup();
    }

    private void LoadScene(string sceneName)
    {
        World.Scenes.Load(sceneName);
        scenes.Add(sceneName);
    }

    // It is on record before it wakes, because its creation may come back here and ask for it.
    private void Build(string id, int layer, bool worldPositionStays, Dictionary<string, SceneObject> record)
    {
        var instance = record[id] = Required(ResourcePool.Instance.GetWindowItem(id), id)();
        windowLayers[id] = layer;
        PlaceOnCanvas(instance, layer, worldPositionStays);
    }

    private static Template Required(Template? template, string id) =>
        template ?? throw new InvalidOperationException($"{id} cannot be built without a template.");

    private SceneObject PlaceOnCanvas(SceneObject instance, int layer, bool worldPositionStays)
    {
        instance.LocalRotation = Quaternion.Identity;
        if (!worldPositionStays)
            instance.LocalPosition = Vector3.Zero;
        instance.SetParent(GetCanvas(layer).Object, worldPositionStays);
        return instance;
    }

    // Just over the home window, so that it covers the island and the home window's buttons, and no other window.
    // It stops taps only: the island can be dragged at once.
    private TapShield ShieldWhatLiesUnder()
    {
        var canvas = GetCanvas(UILayer.OVERLAY).Object;
        if (tapShield is null)
        {
            var node = new UiNode(nameof(TapShield))
            {
                Anchors = new Rect(Vector2.Zero, Vector2.One),
                LetsDragsThrough = true,
            };
            tapShield = node.Add(new TapShield());
            node.SetParent(canvas, keepWorldPlacement: false);
        }
        tapShield.Object.SendToBack();
        if (loadedWindows.GetValueOrDefault(WindowID.HomeView) is { } home && home.Parent == canvas)
            home.SendToBack();
        return tapShield;
    }

    // The home window lies under the others and lets taps through to the island; any other covers what is below it.
    private void PutInOrder(string windowId, UiNode window)
    {
        if (windowId == WindowID.HomeView)
        {
            window.SendToBack();
            return;
        }
        window.BlocksTaps = true;
        window.BringToFront();
        RaiseOverlays();
    }
}
