namespace Orvane.Tests.Play;

public sealed class FloatingPlacementTests
{
    private static readonly Box2 Figure = new(new Vector2(-30, 0), new Vector2(30, 20));
    private static readonly Box2 Screen = new(new Vector2(-200), new Vector2(200));

    private static Box2 At(Vector2 point) => new(point + Figure.Min, point + Figure.Max);

    [Fact]
    public void A_figure_with_nothing_in_its_way_stays_where_it_was_earned()
    {
        Assert.Equal(Vector2.Zero, FloatingPlacement.Offset(Vector2.Zero, Figure, Screen, [At(new(0, 100))]));
    }

    [Fact]
    public void A_new_figure_climbs_over_a_live_one_rather_than_step_aside()
    {
        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, Screen, [At(Vector2.Zero)]);

        Assert.Equal(0, offset.X);
        Assert.InRange(offset.Y, 20, 40);
    }

    [Fact]
    public void Under_the_top_of_the_free_area_it_steps_aside_and_stays_inside()
    {
        var ceiling = Screen with { Max = new Vector2(200, 20) };
        var live = At(Vector2.Zero);

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, ceiling, [live]);
        var placed = At(FloatingPlacement.KeepInside(offset, Figure, ceiling));

        Assert.False(placed.Overlaps(live), $"{placed} lies on {live}");
        Assert.Equal(placed, placed.Intersect(ceiling));
    }

    [Fact]
    public void Where_a_crowd_of_bars_fills_the_room_near_its_place_it_goes_further_rather_than_lie_on_one()
    {
        // Patience bars over a crowd, with gaps narrower than the figure, all round its place.
        var bars = new List<Box2>();
        for (var x = -240f; x <= 240; x += 50)
        for (var y = -140f; y <= 300; y += 24)
            bars.Add(new Box2(new Vector2(x - 22, y), new Vector2(x + 22, y + 16)));
        var screen = new Box2(new Vector2(-600), new Vector2(600));

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, screen, bars);
        var placed = At(FloatingPlacement.KeepInside(offset, Figure, screen));

        Assert.DoesNotContain(bars, bar => bar.Overlaps(placed));
    }

    [Fact]
    public void Where_no_place_is_clear_it_covers_the_edge_of_a_face_rather_than_a_sliver_of_a_bubble()
    {
        // Room for two steps across and none up: a bubble's edge at the left, a face at the right.
        var free = new Box2(new Vector2(-30, 0), new Vector2(54, 20));
        var bubble = new Box2(new Vector2(-30, 0), new Vector2(-26, 20));
        var face = new Box2(new Vector2(36, 0), new Vector2(54, 20));

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, free, [bubble, face], out var clear, faintFrom: 1);
        var placed = At(FloatingPlacement.KeepInside(offset, Figure, free));

        Assert.False(clear);
        Assert.False(placed.Overlaps(bubble), $"{placed} lies on {bubble}");
    }

    [Fact]
    public void In_a_crowd_of_faces_it_stays_near_its_place_off_the_bubbles_rather_than_go_far_for_a_gap()
    {
        // Faces close enough that the bubble fits nowhere between them, as far round its place as it looks near;
        // further up the floor is clear. A live bubble stands where it would go.
        var free = new Box2(new Vector2(-1000), new Vector2(1000));
        var live = At(Vector2.Zero);
        List<Box2> obstacles = [live];
        for (var x = -220f; x <= 220; x += 40)
        for (var y = -140f; y <= 300; y += 30)
            obstacles.Add(new Box2(new Vector2(x, y), new Vector2(x + 33, y + 24)));

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, free, obstacles, out var clear, faintFrom: 1);
        var placed = At(offset);

        Assert.False(clear);
        Assert.False(placed.Overlaps(live), $"{placed} lies on {live}");
        Assert.InRange(offset.X, -150, 150);
        Assert.InRange(offset.Y, -100, 250);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Among_faces_it_stays_close_to_its_place_rather_than_take_a_gap_a_few_guests_further_up(bool bars)
    {
        // A crowd of faces round its place, and a clear floor from 160 up: near enough to look at, but over other
        // guests, where the bubble would read as theirs. With bars over every face, no close place is clear of them.
        var free = new Box2(new Vector2(-1000), new Vector2(1000));
        List<Box2> obstacles = [];
        for (var x = -220f; x <= 220; x += 40)
        for (var y = -140f; y <= 130; y += 30)
        {
            obstacles.Add(new Box2(new Vector2(x, y), new Vector2(x + 33, y + 24)));
            if (bars)
                obstacles.Insert(0, new Box2(new Vector2(x, y + 24), new Vector2(x + 36, y + 30)));
        }
        var faintFrom = bars ? obstacles.Count / 2 : 0;

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, free, obstacles, out var clear, faintFrom);

        // As far as six steps aside, six up or three down.
        Assert.False(clear);
        Assert.InRange(MathF.Abs(offset.X) + (offset.Y >= 0 ? offset.Y / 2 : -offset.Y * 2), 0, 72);
        Assert.InRange(offset.Y, -36, 72);
    }

    [Fact]
    public void Takings_kept_on_the_left_edge_for_an_earner_beyond_it_part_along_the_edge_rather_than_climb_onto_a_head()
    {
        // As seen with two waiters beyond the left edge of the dining hall: the first's takings stand above where
        // the second's are kept, and a sign sits just inside beside them. Above the first lie more guests' faces.
        var free = new Box2(new Vector2(-217.5f, -230), new Vector2(217.5f, 306.25f));
        var anchor = new Vector2(-191.25f, -111.6f);
        var tips = new Box2(new Vector2(-26.25f, 13.75f), new Vector2(26.25f, 80.6f));
        Box2[] bubbles =
        [
            new(new(-166.5f, -82.7f), new(-118.5f, -23.7f)),
            new(new(-217.5f, -19.9f), new(-165, 49.7f)),
            new(new(-228.9f, -240.3f), new(-166.1f, -203.3f)),
        ];
        Box2[] faces =
        [
            new(new(-231.7f, -96.7f), new(-210.8f, -76.6f)),
            new(new(-220.2f, -124.7f), new(-199.4f, -104.5f)),
            new(new(-235.7f, -13.1f), new(-214.9f, 7.0f)),
            new(new(-197.5f, -19.7f), new(-176.6f, 0.5f)),
            new(new(-219.2f, -47.5f), new(-198.3f, -27.3f)),
            new(new(-236.0f, 93.6f), new(-215.1f, 113.8f)),
            new(new(-201.2f, 86.6f), new(-180.3f, 106.8f)),
            new(new(-245.0f, 110.1f), new(-224.2f, 130.3f)),
        ];

        var offset = FloatingPlacement.Offset(
            anchor,
            tips,
            free,
            [.. bubbles, .. faces],
            out _,
            faintFrom: bubbles.Length,
            beside: true
        );
        var placed = FloatingPlacement.KeepInside(anchor + offset, tips, free) is var at
            ? new Box2(at + tips.Min, at + tips.Max)
            : default;

        // Along the edge by no more than its own height, either way: climbing as if its earner stood below, it went
        // over the first takings onto the head of the guest above them.
        Assert.DoesNotContain(bubbles, bubble => bubble.Overlaps(placed));
        Assert.InRange(offset.Y, -tips.Height - 12, tips.Height + 12);
        Assert.False(placed.Overlaps(faces[6]), $"{placed} lies on {faces[6]}");
    }

    [Fact]
    public void Takings_kept_on_the_right_edge_under_the_side_buttons_stay_by_them_rather_than_go_over_the_crowd()
    {
        // As seen on the pier: a waiter beyond the right edge at the height of the buttons down it, the takings of
        // another kept on the edge just below, and a stall's queue to the left of the buttons.
        var free = new Box2(new Vector2(-217.5f, -230), new Vector2(217.5f, 306.25f));
        var natural = new Vector2(886.65f, 129.16f);
        var tips = new Box2(new Vector2(-26.25f, 13.75f), new Vector2(26.25f, 80.6f));
        Box2[] sides =
        [
            new(new(-220.4f, 283.7f), new(-162.1f, 343.8f)),
            new(new(-220.4f, 231.2f), new(-162.1f, 291.3f)),
            new(new(139, 217.8f), new(228.5f, 306.6f)),
            new(new(139, 137.8f), new(228.5f, 226)),
        ];
        Box2[] bubbles =
        [
            new(new(-71.8f, 12), new(-26.6f, 131.3f)),
            new(new(165, 38.8f), new(217.5f, 106.9f)),
            new(new(253.9f, -31.6f), new(316.7f, 5.5f)),
        ];
        Box2[] faces =
        [
            new(new(-5.6f, 64.8f), new(15.2f, 85)),
            new(new(58.8f, 59.9f), new(79.7f, 80)),
            new(new(92.1f, 69), new(113, 89.1f)),
            new(new(6, 54.8f), new(26.9f, 75)),
            new(new(78.8f, 114), new(99.7f, 134.2f)),
            new(new(76.1f, 184.8f), new(96.9f, 205)),
            new(new(95.6f, 175.1f), new(116.5f, 195.3f)),
            new(new(49, 151.4f), new(69.9f, 171.6f)),
            new(new(19.3f, 122), new(40.2f, 142.2f)),
            new(new(45.2f, 129.5f), new(66, 149.6f)),
            new(new(130.5f, 88.2f), new(151.4f, 108.3f)),
            new(new(111.8f, 130.5f), new(132.7f, 150.6f)),
            new(new(150.2f, 149.6f), new(171, 169.8f)),
            new(new(128.4f, 191), new(149.3f, 211.2f)),
            new(new(163.5f, 104.6f), new(184.3f, 124.8f)),
            new(new(183.1f, 166.1f), new(204, 186.3f)),
            new(new(153.4f, 194.2f), new(174.2f, 214.3f)),
            new(new(103.9f, 234.7f), new(124.8f, 254.9f)),
            new(new(179.2f, 196.5f), new(200, 216.7f)),
            new(new(164.5f, 251.2f), new(185.3f, 271.4f)),
        ];

        var anchor = FloatingPlacement.LooksFrom(natural, tips, free, sides);
        var offset = FloatingPlacement.Offset(
            anchor,
            tips,
            free,
            [.. bubbles, .. sides, .. faces],
            out _,
            faintFrom: bubbles.Length + sides.Length,
            beside: true
        );
        var placed = FloatingPlacement.KeepInside(anchor + offset, tips, free, sides) is var at
            ? new Box2(at + tips.Min, at + tips.Max)
            : default;

        // Looking from under the buttons, where every near place lies on them, it went as far left as it took to
        // clear them whatever lay there, onto the heads of the queue.
        Assert.DoesNotContain(bubbles, bubble => bubble.Overlaps(placed));
        Assert.DoesNotContain(faces, face => face.Overlaps(placed));
        Assert.InRange(placed.Max.X, sides[3].Min.X - 2 * tips.Width, sides[3].Min.X);
    }

    [Fact]
    public void Where_the_crowd_leaves_no_room_clear_of_faces_it_hides_as_few_faces_as_it_can_rather_than_the_least_of_them()
    {
        // As seen on the pier: takings kept on the right edge for a waiter beyond it, a side button above them, and
        // guests all round. Covering the least of the faces, they lay wholly over one and half over another.
        var free = new Box2(new Vector2(-217.5f, -230), new Vector2(217.5f, 306.25f));
        var anchor = new Vector2(191.25f, 1);
        var tips = new Box2(new Vector2(-26.25f, 13.75f), new Vector2(26.25f, 83.8f));
        Box2[] sides = [new(new(139, 109), new(228.5f, 197.3f))];
        Box2[] faces =
        [
            new(new(94.0f, -54.3f), new(114.9f, -34.2f)),
            new(new(75.2f, 86.0f), new(96.1f, 106.2f)),
            new(new(92.1f, 69.0f), new(113.0f, 89.1f)),
            new(new(89.8f, 12.9f), new(110.6f, 33.1f)),
            new(new(181.7f, -22.6f), new(202.5f, -2.4f)),
            new(new(157.2f, -23.4f), new(178.0f, -3.2f)),
            new(new(141.5f, -32.8f), new(162.4f, -12.6f)),
            new(new(141.0f, -27.9f), new(161.9f, -7.7f)),
            new(new(130.5f, 88.2f), new(151.4f, 108.3f)),
            new(new(143.8f, 43.1f), new(164.6f, 63.3f)),
            new(new(182.1f, 62.3f), new(203.0f, 82.5f)),
            new(new(112.1f, 1.6f), new(133.0f, 21.8f)),
            new(new(111.8f, 130.5f), new(132.7f, 150.6f)),
            new(new(197.0f, -14.9f), new(217.8f, 5.3f)),
            new(new(215.1f, 78.8f), new(236.0f, 99.0f)),
            new(new(209.5f, 15.6f), new(230.4f, 35.8f)),
        ];

        var offset = FloatingPlacement.Offset(
            anchor,
            tips,
            free,
            [.. sides, .. faces],
            out var clear,
            faintFrom: sides.Length,
            beside: true
        );
        var placed = FloatingPlacement.KeepInside(anchor + offset, tips, free) is var at
            ? new Box2(at + tips.Min, at + tips.Max)
            : default;

        Assert.False(clear);
        Assert.False(placed.Overlaps(sides[0]), $"{placed} lies on {sides[0]}");
        var hidden = faces.Where(face =>
            placed.Intersect(face) is { Width: > 0, Height: > 0 } shared
            && shared.Width * shared.Height > FloatingPlacement.EdgeOfAFace * face.Width * face.Height
        );
        Assert.Single(hidden);
    }

    [Theory]
    [InlineData(-190, 100, -120)] // beside a button down the left: moved right, off it
    [InlineData(-190, -100, -170)] // below the buttons: only kept whole on the screen, over what it marks
    [InlineData(190, 100, 120)] // beside an offer down the right: moved left
    public void A_box_at_a_side_is_kept_off_the_side_buttons_only_where_they_stand(float x, float y, float keptAt)
    {
        List<Box2> buttons = [new(new(-200, 60), new(-150, 200)), new(new(150, 40), new(200, 200))];

        var point = FloatingPlacement.KeepInside(new Vector2(x, y), Figure, Screen, buttons);

        Assert.Equal(new Vector2(keptAt, y), point);
    }

    /// <summary>A box's place, its shape and the free area round it, drawn on a grid so that edges meet exactly.</summary>
    private static (Vector2 Natural, Box2 Box, Box2 Free) Placed(Func<int, int, float> onGrid)
    {
        var natural = new Vector2(onGrid(-20, 20), onGrid(-20, 20));
        var half = new Vector2(onGrid(1, 8), onGrid(1, 4));
        var box = new Box2(-half, half with { Y = half.Y + onGrid(0, 2) });
        var free = new Box2(
            natural - new Vector2(onGrid(0, 60), onGrid(0, 40)),
            natural + new Vector2(onGrid(0, 60), onGrid(0, 60))
        );
        return (natural, box, free);
    }

    /// <summary>
    /// The offsets are tried on a grid, each obstacle measured once a column and once a row: the offset chosen must be
    /// the very one that measuring the box at every offset against every obstacle gives, in a crowd of bubbles whose
    /// edges meet the gap round the box, touch it or are met exactly by the edges of the free area.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_offset_is_the_one_found_by_measuring_every_offset_against_every_obstacle(int seed)
    {
        var random = new Random(seed);
        // Everything on a grid of the gap's width, half a step, so that edges meet exactly.
        float OnGrid(int from, int to) => random.Next(from, to + 1) * 6f;
        var kinds = new Dictionary<string, int>();
        for (var round = 0; round < 300; round++)
        {
            var (natural, box, free) = Placed(OnGrid);
            // From a few bubbles near its place to a screen full of them out to the furthest look.
            var (reach, crowd) = (random.Next(1, 5) * 12, random.Next(0, 5) * 60);
            var obstacles = new List<Box2>();
            for (var i = 0; i < crowd; i++)
            {
                var corner = natural + new Vector2(OnGrid(-reach, reach), OnGrid(-reach * 2 / 3, reach * 3 / 2));
                var bubble = new Box2(corner, corner + new Vector2(OnGrid(2, 14), OnGrid(1, 6)));
                obstacles.Add(bubble);
                // Some lie on one another, as a tally of numbers does.
                if (random.Next(6) == 0)
                    obstacles.Add(bubble);
            }

            var (expected, kind) = PlainOffset(natural, box, free, obstacles);

            Assert.Equal(expected, FloatingPlacement.Offset(natural, box, free, obstacles));
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
        }

        // Every way of choosing came up.
        Assert.All(
            ["clear near", "touching near", "clear further", "touching further", "covering least"],
            kind => Assert.True(kinds.GetValueOrDefault(kind) > 0, string.Join(", ", kinds))
        );
    }

    /// <summary>
    /// Where a wall leaves room only at the furthest offsets, what stands at the very edge of the furthest look decides
    /// which is taken: an obstacle that the box's gap reaches there only at its last column or row is still in its way.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void At_the_edge_of_the_furthest_look_every_obstacle_counts_as_measuring_every_offset_finds(int seed)
    {
        var random = new Random(seed);
        float OnGrid(int from, int to) => random.Next(from, to + 1) * 6f;
        // The furthest look: 24 steps of 12 aside, 40 up and 16 down.
        var (aside, up, down) = (288f, 480f, 192f);
        var kinds = new Dictionary<string, int>();
        for (var round = 0; round < 300; round++)
        {
            var natural = new Vector2(OnGrid(-20, 20), OnGrid(-20, 20));
            var half = new Vector2(OnGrid(1, 4), OnGrid(1, 3));
            var box = new Box2(-half, half);
            var free = new Box2(new Vector2(-10_000), new Vector2(10_000));
            var (low, high) = (natural - new Vector2(aside, down), natural + new Vector2(aside, up));
            // Over every offset but those a few steps from the furthest on the open edges, and over those too on the
            // others, so that each edge in turn is all the room there is.
            var open = random.Next(2) == 0 ? 1 << random.Next(4) : random.Next(1, 16);
            float Margin(int edge) =>
                (open >> edge & 1) == 0 ? -OnGrid(2, 8)
                : edge < 2 ? box.Width + 6 + OnGrid(0, 4)
                : box.Height + 6 + OnGrid(0, 4);
            var obstacles = new List<Box2>
            {
                new(low + new Vector2(Margin(0), Margin(2)), high - new Vector2(Margin(1), Margin(3))),
            };
            // Around the edges of the furthest boxes and their gap, edges on the gap's grid.
            for (var i = 0; i < random.Next(4, 40); i++)
            {
                var (edge, large) = (random.Next(4), random.Next(2) == 0);
                var corner = edge switch
                {
                    0 => new Vector2(low.X + box.Min.X + OnGrid(-2, 2), natural.Y + OnGrid(-10, 10)),
                    1 => new Vector2(high.X + box.Max.X + OnGrid(-2, 2), natural.Y + OnGrid(-10, 10)),
                    2 => new Vector2(natural.X + OnGrid(-10, 10), low.Y + box.Min.Y + OnGrid(-2, 2)),
                    _ => new Vector2(natural.X + OnGrid(-10, 10), high.Y + box.Max.Y + OnGrid(-2, 2)),
                };
                var size = large ? new Vector2(OnGrid(1, 4), OnGrid(1, 4)) : new Vector2(OnGrid(1, 2), OnGrid(1, 2));
                // Each lies beyond its edge and reaches in as far as its corner.
                obstacles.Add(edge is 0 or 2 ? new Box2(corner - size, corner) : new Box2(corner, corner + size));
            }

            var (expected, kind) = PlainOffset(natural, box, free, obstacles);

            Assert.Equal(expected, FloatingPlacement.Offset(natural, box, free, obstacles));
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
        }

        Assert.True(kinds.GetValueOrDefault("clear further") > 0, string.Join(", ", kinds));
    }

    /// <summary>
    /// The same for a box that keeps off faces close to its place: the offset chosen must be the one that measuring
    /// every close offset against every obstacle gives, with the faces among them and counting for less.
    /// </summary>
    [Theory]
    [InlineData(3, false, true, true)]
    [InlineData(4, false, true, true)]
    [InlineData(5, true, true, true)]
    [InlineData(6, true, true, true)]
    [InlineData(7, false, false, true)]
    [InlineData(8, true, false, true)]
    // As a comment looks, its tail reaching its speaker.
    [InlineData(9, false, true, false)]
    public void Among_faces_the_offset_is_the_one_found_by_measuring_every_close_offset_against_every_obstacle(
        int seed,
        bool beside,
        bool staysClose,
        bool sparesFacesFurther
    )
    {
        var random = new Random(seed);
        float OnGrid(int from, int to) => random.Next(from, to + 1) * 6f;
        var kinds = new Dictionary<string, int>();
        for (var round = 0; round < 300; round++)
        {
            var (natural, box, free) = Placed(OnGrid);
            // Bubbles first, then faces, from none to a crowd all round its place; now and then the whole near room
            // is packed with bubbles.
            var packed = random.Next(6) == 0;
            var (reach, bubbles, faces) = (
                packed ? 30 : random.Next(1, 5) * 6,
                packed ? 400 : random.Next(0, 4) * 10,
                random.Next(staysClose ? 0 : 1, 5) * 20
            );
            var obstacles = new List<Box2>();
            for (var i = 0; i < bubbles + faces; i++)
            {
                var corner = natural + new Vector2(OnGrid(-reach, reach), OnGrid(-reach / 2, reach));
                obstacles.Add(new Box2(corner, corner + new Vector2(OnGrid(2, 10), OnGrid(1, 6))));
            }

            var (expected, kind) = PlainCloseOffset(
                natural,
                box,
                free,
                obstacles,
                faintFrom: bubbles,
                beside,
                staysClose,
                sparesFacesFurther
            );

            Assert.Equal(
                expected,
                FloatingPlacement.Offset(
                    natural,
                    box,
                    free,
                    obstacles,
                    out var clear,
                    faintFrom: bubbles,
                    staysClose: staysClose,
                    beside: beside,
                    sparesFacesFurther: sparesFacesFurther
                )
            );
            Assert.Equal(kind is "clear" or "touching", clear);
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
        }

        Assert.All(
            [
                "clear",
                "touching",
                "least of faces, spared",
                "least of faces, touching",
                .. staysClose ? ["clear of the rest near"] : Array.Empty<string>(),
                "least of all",
            ],
            kind => Assert.True(kinds.GetValueOrDefault(kind) > 0, string.Join(", ", kinds))
        );
    }

    /// <summary>
    /// The box measured at every close offset against every obstacle, the cheapest first; for one kept on a side edge
    /// with its owner beyond, down costs what up does and reaches as far, and of two alike the higher comes first. A
    /// number that does not stay close takes the whole near room for its close room.
    /// </summary>
    private static (Vector2 Offset, string Kind) PlainCloseOffset(
        Vector2 natural,
        Box2 box,
        Box2 free,
        IReadOnlyList<Box2> obstacles,
        int faintFrom,
        bool beside = false,
        bool staysClose = true,
        bool sparesFacesFurther = true
    )
    {
        float Cost(Vector2 offset) =>
            MathF.Abs(offset.X) + (offset.Y >= 0 || beside ? MathF.Abs(offset.Y) * 0.5f : -offset.Y * 2);
        var (most, mostUp) = (MathF.Max(72, box.Width / 2 + 12), MathF.Max(72, box.Height + 12));
        var offsets = new List<Vector2>();
        for (var across = -12; across <= 12; across++)
        for (var up = -8; up <= 20; up++)
            if (
                new Vector2(across, up) * 12 is var offset
                && (!staysClose || Cost(offset) <= most && (beside ? MathF.Abs(offset.Y) : offset.Y) <= mostUp)
            )
                offsets.Add(offset);
        Vector2[] Cheapest(IEnumerable<Vector2> offsets) =>
            beside
                ? [.. offsets.OrderBy(Cost).ThenBy(offset => offset.X < 0).ThenBy(offset => offset.Y < 0)]
                : [.. offsets.OrderBy(Cost).ThenBy(offset => offset.X < 0)];
        var close = Cheapest(offsets);
        var gap = new Vector2(6);
        Box2 At(Vector2 offset) =>
            FloatingPlacement.KeepInside(natural + offset, box, free) is var point
                ? new Box2(point + box.Min, point + box.Max)
                : default;
        static bool Shares(Box2 a, Box2 b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
        bool Lies(Vector2 offset, bool spared, int upTo) =>
            (spared ? new Box2(At(offset).Min - gap, At(offset).Max + gap) : At(offset)) is var mine
            && obstacles.Take(upTo).Any(obstacle => Shares(mine, obstacle));
        foreach (var offset in close)
            if (!Lies(offset, spared: true, obstacles.Count))
                return (offset, "clear");
        foreach (var offset in close)
            if (!Lies(offset, spared: false, obstacles.Count))
                return (offset, "touching");
        float Covered(Vector2 offset)
        {
            var covered = 0f;
            for (var o = 0; o < obstacles.Count; o++)
                if (At(offset).Intersect(obstacles[o]) is { Width: > 0, Height: > 0 } shared)
                    covered += shared.Width * (shared.Height * (o < faintFrom ? 1024 : 1));
            return covered;
        }
        // Clear of the rest, the fewest faces hidden past their edge first, room to spare from the rest next, and then
        // the least of the faces covered.
        int Hidden(Vector2 offset) =>
            obstacles
                .Skip(faintFrom)
                .Count(face =>
                    At(offset).Intersect(face) is { Width: > 0, Height: > 0 } shared
                    && shared.Width * shared.Height > FloatingPlacement.EdgeOfAFace * face.Width * face.Height
                );
        var clearOfTheRest = close.Where(offset => !Lies(offset, spared: false, faintFrom)).ToList();
        if (clearOfTheRest.Count > 0)
        {
            var (best, least) = (clearOfTheRest[0], (int.MaxValue, float.MaxValue));
            foreach (var offset in clearOfTheRest)
                if (
                    (2 * Hidden(offset) + (Lies(offset, spared: true, faintFrom) ? 1 : 0), Covered(offset)) is var key
                    && (key.Item1 < least.Item1 || key.Item1 == least.Item1 && key.Item2 < least.Item2)
                )
                    (best, least) = (offset, key);
            return (best, Lies(best, spared: true, faintFrom) ? "least of faces, touching" : "least of faces, spared");
        }
        // The near room, clear of all but the faces: the fewest faces hidden past their edge, room to spare from the
        // rest next, and the nearest of those alike. For a number the close room is the near room already.
        var near = new List<Vector2>();
        for (var across = -12; across <= 12; across++)
        for (var up = -8; up <= 20; up++)
            near.Add(new Vector2(across, up) * 12);
        var clearNear = Cheapest(near).Where(offset => !Lies(offset, spared: false, faintFrom)).ToList();
        // A comment takes the nearest of them, with room to spare if it can.
        if (!sparesFacesFurther && clearNear.Count > 0)
            return (
                clearNear.FirstOrDefault(offset => !Lies(offset, spared: true, faintFrom), clearNear[0]),
                "clear of the rest near"
            );
        if (clearNear.Count > 0)
            return (
                clearNear.MinBy(offset => 2 * Hidden(offset) + (Lies(offset, spared: true, faintFrom) ? 1 : 0)),
                "clear of the rest near"
            );
        return (close.MinBy(Covered), "least of all");
    }

    /// <summary>The box measured at every offset, against every obstacle, near its place first.</summary>
    private static (Vector2 Offset, string Kind) PlainOffset(
        Vector2 natural,
        Box2 box,
        Box2 free,
        IReadOnlyList<Box2> obstacles
    )
    {
        static Vector2[] Candidates(int reach)
        {
            var offsets = new List<Vector2>();
            for (var across = -12 * reach; across <= 12 * reach; across++)
            for (var up = -8 * reach; up <= 20 * reach; up++)
                offsets.Add(new Vector2(across, up) * 12);
            return
            [
                .. offsets
                    .OrderBy(offset => MathF.Abs(offset.X) + (offset.Y >= 0 ? offset.Y * 0.5f : -offset.Y * 2))
                    .ThenBy(offset => offset.X < 0),
            ];
        }
        Vector2[][] rings = [Candidates(1), [.. Candidates(2).Except(Candidates(1))]];
        var gap = new Vector2(6);
        var (best, leastCovered) = (Vector2.Zero, float.MaxValue);
        for (var r = 0; r < rings.Length; r++)
        {
            Vector2? touching = null;
            foreach (var offset in rings[r])
            {
                var point = FloatingPlacement.KeepInside(natural + offset, box, free);
                var mine = new Box2(point + box.Min, point + box.Max);
                var spared = new Box2(mine.Min - gap, mine.Max + gap);
                if (!obstacles.Any(obstacle => spared.Intersect(obstacle) is { Width: > 0, Height: > 0 }))
                    return (offset, r == 0 ? "clear near" : "clear further");
                if (touching is not null)
                    continue;
                var covered = 0f;
                foreach (var obstacle in obstacles)
                    if (mine.Intersect(obstacle) is { Width: > 0, Height: > 0 } shared)
                        covered += shared.Width * shared.Height;
                if (covered <= 0)
                    touching = offset;
                else if (covered < leastCovered)
                    (best, leastCovered) = (offset, covered);
            }
            if (touching is { } near)
                return (near, r == 0 ? "touching near" : "touching further");
        }
        return (best, "covering least");
    }
}
