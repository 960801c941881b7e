using System.Reflection;
using System.Xml.Linq;

namespace Zarvok2.Engine;

/// <summary>Every sprite that can be asked for by name. Nothing is read or painted until it is needed.</summary>
public static class Sprites
{
    private const string ResourcePrefix = "sprites/";
    private const string DefinitionsName = "_shared";

    private static readonly Dictionary<string, SpriteArt> byName = [];
    private static Func<string> readDefinitions = () => "<svg/>";

    public static IEnumerable<string> Names => byName.Keys;

    /// <summary>The gradients and filters of "_shared.svg" by id: any sprite may use them as if they were its own.</summary>
    internal static Dictionary<string, string> SharedDefinitions =>
        field ??= XElement
            .Parse(readDefinitions())
            .Elements()
            .ToDictionary(element => element.Attribute("id")!.Value, element => element.ToString());

    /// <summary>Starts the SVG reader, which is slow the first time, on another thread while the game starts.</summary>
    public static void WarmUp() => SvgArt.WarmUp();

    public static bool Has(string name) => byName.ContainsKey(name);

    public static SpriteArt? Find(string name) => byName.GetValueOrDefault(name);

    public static void Register(string name, Func<string> svg) => byName[name] = new SvgArt(svg);

    public static void Register(string name, float width, float height, Func<Texture> texture) =>
        byName[name] = new TextureArt(new Vector2(width, height), texture);

    /// <summary>Gives a picture a second name.</summary>
    public static void Alias(string name, string existing) => byName[name] = byName[existing];

    /// <summary>Registers each resource "sprites/NAME.svg" as NAME.</summary>
    public static void RegisterEmbedded(Assembly assembly)
    {
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            if (!resource.StartsWith(ResourcePrefix, StringComparison.Ordinal))
                continue;
            var name = Path.GetFileNameWithoutExtension(resource);
            if (name == DefinitionsName)
                readDefinitions = () => Read(resource);
            else
                Register(name, () => Read(resource));
        }

        string Read(string resource)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            return reader.ReadToEnd();
        }
    }
}
