namespace Tuskleaf.Engine;

/// <summary>Something that the loader files under a label and the game looks up by name.</summary>
public interface IAsset
{
    string Name { get; }
}
