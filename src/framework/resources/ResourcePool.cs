using Modules.Patterns;
using Quenbury.Engine.Audio;
using Quenbury.Engine.Rendering;

namespace Modules.ResourcePool;

/// <summary>Where the game gets its packaged content by name. What is missing is logged, and answered with null.</summary>
public sealed class ResourcePool : Singleton<ResourcePool>
{
    public const string WINDOW_PREFAB_DIR = "Prefabs/Windows/";
    public const string WINDOW_ITEMS_PREFAB_DIR = "Prefabs/WindowItems/";
    public const string GAME_PREFAB_DIR = "Prefabs/Game/";
    public const string OTHERS_PREFAB_DIR = "Prefabs/Others/";
    public const string MATERIALS_PREFAB_DIR = "Materials/";
    public const string ATLAS_DIR = "Atlas/";
    public const string JSON_DIR = "Json/";
    public const string AUDIO_DIR = "Audio/";
    public const string CUSTOM_DIR = "Custom/";
    public const string RENDER_TEXTURE_DIR = "RenderTextures/";

    // Templates and materials need no cache here: they are code, and the content store holds them.
    private readonly Dictionary<string, IReadOnlyDictionary<string, Sprite>> atlasDict = [];
    private readonly Dictionary<string, object?> customDict = [];
    private readonly ContentStore content = World.Current.Content;

    public Template? GetWindowItem(string name) => GetItemPrefab(WINDOW_PREFAB_DIR + name);

    public Template? GetWindowItemItem(string name) => GetItemPrefab(WINDOW_ITEMS_PREFAB_DIR + name);

    public Template? GetGameItem(string name) => GetItemPrefab(GAME_PREFAB_DIR + name);

    public Template? GetOthersItem(string name) => GetItemPrefab(OTHERS_PREFAB_DIR + name);

    public Template? GetItemPrefab(string path) => LoadOrLog<Template>("Prefab", path);

    public Material? GetMaterial(string name) => LoadOrLog<Material>("Material", MATERIALS_PREFAB_DIR + name);

    public IReadOnlyDictionary<string, Sprite>? GetAtlas(string name)
    {
        string path = ATLAS_DIR + name;
        if (atlasDict.TryGetValue(path, out var atlas))
            return atlas;
        if (content.LoadSprites(path) is [_, ..] sprites)
            return atlasDict[path] = sprites.ToDictionary(sprite => sprite.Name);
        Log.Error($"Atlas {path} not exist or have no sprite");
        return null;
    }

    public Sprite? GetSpriteItem(string atlasName, string spriteName) =>
        GetAtlas(atlasName)?.GetValueOrDefault(spriteName);

    /// <param name="atlasIdentifier">The atlas's name, then the sprite's, as the tables give them.</param>
    public Sprite? GetSpriteItem(IReadOnlyList<string> atlasIdentifier) =>
        GetSpriteItem(atlasIdentifier[0], atlasIdentifier[1]);

    public Sprite? GetRawSpriteItem(string dirName, string spriteName) => content.LoadSprite(dirName + spriteName);

    /// <summary>Null when no such file comes with the game.</summary>
    public string? GetJsonString(string name) => content.LoadText(JSON_DIR + name);

    public AudioClip? GetAudioClip(string name) => content.Load<AudioClip>(AUDIO_DIR + name);

    public RenderTexture? GetRenderTexture(string name) => content.Load<RenderTexture>(RENDER_TEXTURE_DIR + name);

    /// <param name="shouldCached">Whether an earlier answer is given again, even if that was null.</param>
    public T? GetCustomItem<T>(string name, bool shouldCached)
        where T : class
    {
        string path = CUSTOM_DIR + name;
        if (!shouldCached || !customDict.ContainsKey(path))
            customDict[path] = content.Load<T>(path);
        return customDict[path] as T;
    }

    private T? LoadOrLog<T>(string kind, string path)
        where T : class
    {
        var asset = content.Load<T>(path);
        if (asset is null)
            Log.Error($"{kind} {path} not exist");
        return asset;
    }
}
