/*
 * Keeps scene objects by id, apart from the windows: the first opening builds one, closing only
 * deactivates it, and a forced clear destroys it. Render-texture rigs share that dictionary, so
 * the plain close and lookup methods find them too. They are also listed in rtPrefabs, whose order
 * gives each rig its place.
 */
using Modules.ResourcePool;

namespace Quenbury.Game.Shell;

// Objects that are only shown and hidden, and the rigs that draw 3D models for windows.
public sealed partial class UIManager
{
    public const string BuildingRT = nameof(BuildingRT);

    public SceneObject? _RTGroup;
    public int _RTLayer = 8;

    /// <summary>The distance between neighbouring rigs, which keeps each out of the others' pictures.</summary>
    public float _RTOffset = 50;

    private readonly Dictionary<string, SceneObject> sceneObjects = [];
    /// <summary>
    /// Each id here must also be in sceneObjects, so clear a rig through CloseRenderTexture, which
    /// updates both.
    /// </summary>
    private readonly List<string> rtPrefabs = [];

    public SceneObject OpenSceneObject(string windowId, int layer, bool worldPositionStays = false)
    {
        // The layer and worldPositionStays count only at this first build; a later call with
        // another layer does not move the object.
        if (!sceneObjects.ContainsKey(windowId))
            Build(windowId, layer, worldPositionStays, sceneObjects);
        var instance = sceneObjects[windowId];
        instance.Active = true;
        // A newly built object may cover the overlays on its canvas, so they come forward again,
        // the toast last and thus foremost.
        RaiseOverlays();
        return instance;
    }

    public void CloseSceneObject(string windowId, bool forceClear = false)
    {
        if (!sceneObjects.TryGetValue(windowId, out var instance))
            return;
        instance.Active = false;
        if (forceClear && sceneObjects.Remove(windowId))
            instance.Destroy();
    }

    /// <exception cref="KeyNotFoundException">It has not been opened.</exception>
    public SceneObject GetSceneObject(string windowId) => sceneObjects[windowId];

    public bool IsSceneObjectOpen(string windowId) => sceneObjects.GetValueOrDefault(windowId) is { Active: true };

    public SceneObject OpenRenderTexture(string id)
    {
        if (!sceneObjects.TryGetValue(id, out var rig))
        {
            rig = sceneObjects[id] = Required(ResourcePool.Instance.GetWindowItemItem(id), id)();
            windowLayers[id] = _RTLayer;
            // Uses the count before the id is added: with the default offset, the first three rigs
            // stand at 0, 50 and 100.
            rig.LocalPosition = RigPlace(rtPrefabs.Count);
            rtPrefabs.Add(id);
            rig.SetParent(_RTGroup!);
        }
        rig.Active = true;
        return rig;
    }

    public void CloseRenderTexture(string id, bool forceClear = false)
    {
        CloseSceneObject(id, forceClear);
        if (!forceClear || !rtPrefabs.Remove(id))
            return;
        // The others close the gap, because the next rig is placed by the count. Of rigs at 0, 50
        // and 100, clearing the second moves the third to 50; otherwise a new one would land on it
        // at 100.
        foreach (var (index, other) in rtPrefabs.Index())
            sceneObjects[other].LocalPosition = RigPlace(index);
    }

    /// <summary>Hangs the building window's camera on the scene camera's rig, so that it follows the scene camera.</summary>
    public void ShowBuildingRT()
    {
        var rig = OpenRenderTexture(BuildingRT);
        rig.SetParent(CameraRig.Object);
        // Set after the change of parent, since both values are relative to it; the place given
        // among the other rigs no longer counts.
        rig.LocalPosition = Vector3.Zero;
        rig.LocalRotation = Quaternion.Identity;
    }

    public void CloseBuildingRT() => CloseRenderTexture(BuildingRT);

    /// <summary>An empty render-texture rig, as a starting point for a new one.</summary>
    public SceneObject New()
    {
        var rig = new SceneObject("RTObj")
            .With(new InfoBox { _TextInfo = "Turns 3D content into a 2D image, once its camera has a render texture." })
            .Holding(
                new SceneObject("Camera").With(new Camera { VisibleLayer = _RTLayer }),
                new SceneObject("Slot").With(new InfoBox { _TextInfo = "The objects to draw go under \"Slot\"." })
            );
        rig.SetParent(_RTGroup!);
        return rig;
    }

    private Vector3 RigPlace(int index) => new(_RTOffset * index, 0, 0);

    private SceneObject NewRenderTextureGroup()
    {
        var group = new SceneObject("RenderTextureGroup") { Layer = _RTLayer };
        group.SetParent(World.Root);
        return group;
    }
}
