namespace Quenbury.Game.Shell;

public enum UIAnchorMode
{
    AlwaysFaceCamera,
    FaceAsIs,
}

/// <summary>Keeps an interface object over its own 3D object, and shows, hides and destroys it with itself.</summary>
public sealed class UIAnchor : Component, ILateUpdatable
{
    /// <summary>Builds the interface object; or, unless <see cref="_IsPrefab"/>, gives one that is on the canvas.</summary>
    public required Template _Target;
    public int _UILayerIndex = UILayer.DEFAULT;
    public bool _IsPrefab = true;
    public bool _AutoStart;
    public UIAnchorMode _AnchorMode;

    // Most anchors stand still, and placing one is costly.
    private (SceneObject? Reference, Vector3 Place, Vector4 CameraForward, Vector4 CameraUp) followed;

    /// <summary>The object has been placed.</summary>
    public event Action? OnStart;
    public event Action? OnEnabled;
    public event Action? OnDisabled;

    public SceneObject? Reference { get; private set; }

    public void DoLock()
    {
        Reference = _IsPrefab
            ? UIManager.Instance.InstantiateByCanvas(_Target, _UILayerIndex, worldPositionStays: true)
            : _Target();
        Reference.Active = IsRunning;
        Follow();
        OnStart?.Invoke();
    }

    public void RevokeLock() => Reference = null;

    public void LateUpdate(float seconds) => Follow();

    // An object that was placed by hand before the first frame is not placed a second time.
    protected override void OnFirstFrame()
    {
        if (_AutoStart && Reference is null)
            DoLock();
    }

    protected override void OnActivate()
    {
        Reference?.Active = true;
        OnEnabled?.Invoke();
    }

    protected override void OnDeactivate()
    {
        Reference?.Active = false;
        OnDisabled?.Invoke();
    }

    protected override void OnDestroy() => Reference?.Destroy();

    private void Follow()
    {
        if (Reference is null)
            return;
        bool facesCamera = _AnchorMode == UIAnchorMode.AlwaysFaceCamera;
        var camera = facesCamera ? UIManager.Instance.GetCamera(_UILayerIndex).Object : null;
        var now = (Reference, Object.Position, camera?.WorldMatrix.Z ?? default, camera?.WorldMatrix.Y ?? default);
        if (now == followed)
            return;
        followed = now;
        Reference.Position = Object.Position;
        if (camera is not null)
            Reference.Rotation = camera.Rotation;
    }
}
