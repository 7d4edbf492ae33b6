using System.Globalization;
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

/// <summary>
/// Bubbles that a busy picture showed over a face or another bubble, replayed from what their placement was given at
/// the look that put them there: their place, their box, the free area, what they keep clear of and the faces round
/// them, in the layer's units.
/// </summary>
public sealed class RecordedPlacementTests
{
    private sealed record Look(
        Vector2 Anchor,
        Box2 Box,
        Box2 Free,
        bool Floats,
        bool Beside,
        List<Box2> Rest,
        List<Box2> Faces
    )
    {
        public static Look Read(string name)
        {
            var (anchor, box, free, floats, beside) = (Vector2.Zero, default(Box2), default(Box2), false, false);
            List<Box2> rest = [],
                faces = [];
            var path = Art.Repository.PathOf($"tests/Orvane.Scenarios/Play/Recorded/{name}.txt");
            foreach (var line in File.ReadLines(path))
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0 || words[0] == "#")
                    continue;
                var figures = words.Skip(1).Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
                Box2 Boxed() => new(new(figures[0], figures[1]), new(figures[2], figures[3]));
                switch (words[0])
                {
                    case "anchor":
                        anchor = new Vector2(figures[0], figures[1]);
                        break;
                    case "box":
                        box = Boxed();
                        break;
                    case "free":
                        free = Boxed();
                        break;
                    case "floats" or "stays":
                        (floats, beside) = (words[0] == "floats", words.Contains("beside"));
                        break;
                    case "R":
                        rest.Add(Boxed());
                        break;
                    case "F":
                        faces.Add(Boxed());
                        break;
                    default:
                        throw new InvalidDataException($"{path}: {line}");
                }
            }
            return new(anchor, box, free, floats, beside, rest, faces);
        }

        /// <summary>Where the placement puts the box, and whether it found it clear.</summary>
        public (Box2 Placed, Vector2 Offset, bool Clear) Place()
        {
            var offset = FloatingPlacement.Offset(
                Anchor,
                Box,
                Free,
                [.. Rest, .. Faces],
                out var clear,
                faintFrom: Rest.Count,
                staysClose: !Floats,
                beside: Beside,
                sparesFacesFurther: true
            );
            var at = FloatingPlacement.KeepInside(Anchor + offset, Box, Free);
            return (new Box2(at + Box.Min, at + Box.Max), offset, clear);
        }

        public List<Box2> LainOn(Box2 placed) =>
            Rest.FindAll(other => other.Intersect(placed) is { Width: > 0, Height: > 0 });

        public List<Box2> Hidden(Box2 placed) =>
            Faces.FindAll(face =>
                face.Intersect(placed) is { Width: > 0, Height: > 0 } shared
                && shared.Width * shared.Height > FloatingPlacement.EdgeOfAFace * face.Width * face.Height
            );
    }

    // A date's heart over the second restaurant's dining line, among its bars: its close room held no place clear of
    // them, and it took the nearest place clear of them further off, over two guests' faces, where a step further
    // lay clear of both.
    [Fact]
    public void A_heart_with_no_close_room_among_the_bars_takes_a_place_clear_of_them_that_hides_no_face()
    {
        var look = Look.Read("heart-among-bars");

        var (placed, offset, clear) = look.Place();

        Assert.False(clear);
        Assert.Empty(look.LainOn(placed));
        Assert.Empty(look.Hidden(placed));
        // Still within the near room.
        Assert.InRange(MathF.Abs(offset.X), 0, 144);
        Assert.InRange(offset.Y, -96, 240);
    }
}
