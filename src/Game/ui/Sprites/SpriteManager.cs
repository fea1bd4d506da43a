using Slots.Engine.Assets;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Game.Art;
using Slots.Game.Data;

namespace Slots.Game.UI.Sprites;

/// <summary>
/// The sprite cache: each <see cref="PanelName"/> names one sprite set, packaged at
/// <see cref="PathPre"/> plus the member's name, which is the atlas of that name in the game's
/// picture library (<see cref="PanelName.Common"/> is the shared set). Atlases and sprites found
/// once stay cached for the run of the bound world; every failure is logged and yields null.
/// </summary>
public static class SpriteManager
{
    /// <summary>The folder the sprite sets are packaged under.</summary>
    public const string PathPre = "SpriteAtlas/";

    /// <summary>The picture library the bound world's sets are loaded from; the game's own unless replaced.</summary>
    internal static AssetLibrary Library
    {
        get => SpriteCache.Current.Library ?? GameArt.Library;
        set => SpriteCache.Current.Library = value;
    }

    /// <summary>The sprite of a name in a panel's sprite set, or null with a log line.</summary>
    public static Sprite? GetSprite(PanelName name, string spriteName)
    {
        var setName = name.ToString();
        var key = setName + "/" + spriteName;
        var cache = SpriteCache.Current;
        var loadedSpriteDic = cache.Sprites;
        var loadedAtlasDic = cache.Atlases;
        if (loadedSpriteDic.TryGetValue(key, out var cached))
        {
            return cached;
        }

        if (!loadedAtlasDic.TryGetValue(name, out var atlas))
        {
            var path = PathPre + setName;
            atlas = Load(setName);
            if (atlas == null)
            {
                Log.Error("[SpriteManager] 获取精灵图片错误：请确认图集的路径是正确的！图集路径：" + path);
                return null;
            }

            loadedAtlasDic[name] = atlas;
        }

        if (!atlas.Contains(spriteName))
        {
            Log.Error("[SpriteManager] 获取精灵图片错误：精灵图集中不存在该名称的精灵图片！精灵图片的名称为：" + spriteName);
            return null;
        }

        var sprite = atlas.Get(spriteName)!;
        loadedSpriteDic[key] = sprite;
        return sprite;
    }

    private static SpriteAtlas? Load(string atlasName)
    {
        foreach (var atlas in Library.Atlases)
        {
            if (atlas.Name == atlasName)
            {
                return atlas;
            }
        }

        return null;
    }
}
