/*
 * Pools the sound names from constants, from calls in the source text and from wired press
 * feedback, then reports those missing from the clips of the sound bundle.
 */
using System.Reflection;

namespace Orvane.Dev;

/// <summary>Every sound that the game can ask for has a clip, under exactly that name.</summary>
public sealed class SoundRule : IContentRule
{
    public IEnumerable<string> Faults()
    {
        // Without the bundle the set is empty, so every sound asked for is reported.
        var clips =
            Bundle.Named(MusicMgr.SoundBundle)?.LoadAll<AudioClip>().Select(clip => clip.Name).ToHashSet() ?? [];
        var constants =
            from field in typeof(SoundName).GetFields(BindingFlags.Public | BindingFlags.Static)
            select (Place: $"SoundName.{field.Name}", Name: $"{field.GetValue(null)}");
        // Names built with $ or + give no texts here, so they go unchecked.
        var literals =
            from call in SourceFile.All.SelectMany(file => file.CallsOf("PlayMusicEff|PlayMusicBG"))
            from name in call.Arguments.FirstOrDefault([])
            select (call.Place, Name: name);
        var wired =
            from press in PackedTemplates.Components.OfType<PressFeedback>()
            where press.sound != ""
            select (Place: press.Owner.Path, Name: press.sound);
        // The set compares exactly: "Click" does not match a clip named "click".
        return from sound in constants.Concat(literals).Concat(wired)
            where !clips.Contains(sound.Name)
            select $"{sound.Place}: there is no score for the sound \"{sound.Name}\"";
    }
}
