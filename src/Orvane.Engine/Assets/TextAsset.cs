/*
 * Wraps a string so that a bundle can store and load it.
 */
namespace Orvane.Engine;

public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text => text;
}
