using Quenbury.Engine.Contacts;

namespace Quenbury.Game.MiniGames;

/// <summary>One cell of the weeding field: its earth, and the rock or the crop that a level puts on it.</summary>
public sealed class WeedingGameSingle : Component, IContactListener
{
    public const string CarTag = "WeedingCar";

    /// <summary>By map code: nothing, the rock, the crop.</summary>
    public SceneObject?[] _Objs = [];
    public MeshRenderer _ObjCrop = null!;

    /// <summary>What the car leaves where it took a crop.</summary>
    public SceneObject _ObjDirt = null!;

    public void SetGO(int code)
    {
        CloseAll();
        if (code != 0 && _Objs[code] is { } shown)
            shown.Active = true;
    }

    public void CloseAll()
    {
        foreach (var obj in _Objs)
            obj?.Active = false;
        _ObjDirt.Active = false;
    }

    public void HightLight(bool show)
    {
        _ObjCrop.Material = show ? WeedingFieldArt.Highlit : Material.Lit;
        _ObjCrop.Object.LocalScale = new Vector3(show ? 1.25f : 1);
    }

    public void OnContact(Collider other)
    {
        if (other.Object.Tag != CarTag || _Objs[2] is not { Active: true } crop)
            return;
        crop.Active = false;
        _ObjDirt.Active = true;
        _ObjDirt.PunchScale(new Vector3(0.3f), seconds: 0.4f);
    }
}
