/*
 * Turns the chapter's facility designs into scene objects and hands them to MainSpace in three
 * lists, one for each facility type. For each design Build constructs a Frame, which makes the
 * nodes, models and shadows of all levels, and a finishing method then puts a component on the
 * frame's root and wires it to those nodes. Designs with pieces take a second path, with a model
 * node for each spot and one set of tap boxes shared by the levels. Child order matters: a level's
 * holder has its model or piece grid first and any box or anchor second, and both are fetched by
 * index.
 */
namespace Orvane.Content;

/// <summary>The models of all facilities, level by level. They are saved fully built; the game shows what the player owns.</summary>
internal static class FacilityLayout
{
    private const int DecorationSlots = 5;
    private const string TutorialStallBox = "GuideStall";

    /// <summary>The left edge of a cubicle's door.</summary>
    private static readonly Vector3 Hinge = new(-0.43f, 0, -0.66f);

    /// <summary>
    /// Levels count from 1, but the Holders and Shadows lists filled from them are indexed from 0,
    /// so level 3 is found at index 2.
    /// </summary>
    private static IEnumerable<int> Levels => Enumerable.Range(1, Catalogue.Levels);

    public static void Build(SceneObject root, FloorPlan plan)
    {
        var space = root.Node("MainSpace");
        var (stalls, equipment, decorations) = (
            space.Node("stallGrid"),
            space.Node("equipGrid"),
            space.Node("adornGrid")
        );
        space.Add(
            new MainSpace
            {
                stallGrid = stalls,
                equipGrid = equipment,
                adornGrid = decorations,
                stallList = Each(FacilityType.Stall, stalls, "stall", Stall),
                equipList = Each(FacilityType.Equipment, equipment, "equp", Equipment),
                adornList = Each(FacilityType.Decoration, decorations, "adorn", Decoration),
            }
        );

        // The spread runs the query at once, so the frames and their nodes exist before MainSpace
        // is added. The lists keep the order of the chapter's facilities. Names count from zero: a
        // BuildPos of 1 with the prefix "stall" gives "stall0".
        List<T> Each<T>(int type, SceneObject grid, string prefix, Func<Frame, T> finish) =>
            [
                .. plan
                    .Chapter.Facilities.Where(design => design.Type == type)
                    .Select(design => finish(new Frame(grid, $"{prefix}{design.BuildPos - 1}", design, plan))),
            ];
    }

    private static BuildStall Stall(Frame frame)
    {
        if (frame.Design.Area == AreaId.None)
            frame.AddCover();
        // Child 1 of the first level's holder is its tap box, because AddModel adds the model
        // before the box. Only level 1's box gets the new name; those of the other levels stay
        // "box".
        if (frame.Design.Id == FacilityId.HotDogStall)
            frame.Holders[0].Child(1).Name = TutorialStallBox;

        // The slots hang under Built, so they disappear with it, and each one also starts switched
        // off by itself.
        var slots = frame.Built.Node("decorations");
        return frame.Root.Add(
            new BuildStall
            {
                id = frame.Design.Id,
                unLockObj = frame.Built,
                lockObj = frame.Locked,
                buildPos = frame.Holders,
                showPos = frame.Shadows,
                effectGrid = frame.Effects,
                buildEff = frame.Effect,
                sas =
                [
                    .. Enumerable
                        .Range(0, DecorationSlots)
                        .Select(slot => slots.Node($"sa{slot}").Off().Add(new Skeleton())),
                ],
            }
        );
    }

    private static BuildEquip Equipment(Frame frame)
    {
        if (frame.Design.Id == FacilityId.Toilet)
            frame.Root.Add(new DoorToiletAniCtr());
        // Both branches end as a BuildEquip, so the two kinds fit in one list. AddPieceBoxes
        // creates nodes while the initializer runs, so it belongs here once per frame.
        return frame.Design.HasPieces
            ? frame.Root.Add(
                new BuildChair
                {
                    id = frame.Design.Id,
                    unLockObj = frame.Built,
                    lockObj = frame.Locked,
                    buildPos = frame.Holders,
                    showPos = frame.Shadows,
                    chairEffect = frame.Effect,
                    combuildGrid = frame.PieceGrids,
                    buildPosGrid = frame.HolderGrid,
                    boxGrid = frame.AddPieceBoxes(),
                }
            )
            : frame.Root.Add(
                new BuildEquip
                {
                    id = frame.Design.Id,
                    unLockObj = frame.Built,
                    lockObj = frame.Locked,
                    buildPos = frame.Holders,
                    showPos = frame.Shadows,
                    effectGrid = frame.Effects,
                    buildEff = frame.Effect,
                }
            );
    }

    private static BuildAdorn Decoration(Frame frame)
    {
        if (!frame.Design.HasPieces)
            return frame.Root.Add(
                new BuildAdorn
                {
                    id = frame.Design.Id,
                    unLockObj = frame.Built,
                    lockObj = frame.Locked,
                    buildPos = frame.Holders,
                    showPos = frame.Shadows,
                    effectGrid = frame.Effects,
                    buildEff = frame.Effect,
                }
            );

        // The anchors go in after the constructor has made the piece grids. Added earlier, they
        // would become child 0 of each holder, which PieceGrids takes for the grid.
        frame.AddGroupAnchors();
        return frame.Root.Add(
            new BuildAdornCom
            {
                id = frame.Design.Id,
                unLockObj = frame.Built,
                lockObj = frame.Locked,
                buildPos = frame.Holders,
                showPos = frame.Shadows,
                chairEffect = frame.Effect,
                combuildGrid = frame.PieceGrids,
                buildPosGrid = frame.HolderGrid,
                boxGrid = frame.AddPieceBoxes(),
            }
        );
    }

    /// <summary>The objects that every facility has, in the order that the editor commands expect.</summary>
    private sealed class Frame
    {
        private readonly ChapterDesign chapter;
        private readonly Spot[] spots;

        /// <summary>
        /// Needs a design with at least one spot on the plan, since the root stands at the first
        /// one; an empty array fails on the index.
        /// </summary>
        public Frame(SceneObject grid, string name, FacilityDesign design, FloorPlan plan)
        {
            (Design, chapter, spots) = (design, plan.Chapter, plan.SpotsOf(design.Id));
            Root = grid.Node(name, spots[0].Point);
            Built = Root.Node("Unlock");
            Locked = Root.Node("Lock").Off();
            Effects = Root.Node("effectGrid");
            Effect = Effects.Sparkles("effect0");
            HolderGrid = Built.Node("buildPosGrid");
            var shadowGrid = Built.Node("showPosGrid");
            foreach (var level in Levels)
            {
                // A facility with pieces leaves its shadow node empty, as each piece carries its
                // own shadow, but the node is still listed so that both lists share their indices.
                var (holder, shadow) = (HolderGrid.Node($"level{level}"), shadowGrid.Node($"level{level}"));
                Holders.Add(holder);
                Shadows.Add(shadow);
                if (design.HasPieces)
                    AddPieces(holder.Node($"MBuild{level}"), level);
                else
                    AddModel(holder, shadow, level);
                // Only the highest level is left switched on, or the models of all levels would
                // stand inside one another.
                holder.SetActive(level == Catalogue.Levels);
                shadow.SetActive(level == Catalogue.Levels);
            }
            // Comes after the loop because it looks up the pieces in the holders of all levels.
            FillVacancies();
        }

        public FacilityDesign Design { get; }
        public SceneObject Root { get; }
        public SceneObject Built { get; }
        public SceneObject Locked { get; }
        public SceneObject Effects { get; }
        public SceneObject Effect { get; }
        public SceneObject HolderGrid { get; }
        public List<SceneObject> Holders { get; } = [];
        public List<SceneObject> Shadows { get; } = [];
        /// <summary>
        /// Relies on the piece grid being the first child of each holder. The list is built anew on
        /// each call, so changing it does not change the frame.
        /// </summary>
        public List<SceneObject> PieceGrids => Holders.ConvertAll(holder => holder.Child(0));

        /// <summary>The wrapped present of a stall on offer.</summary>
        public void AddCover()
        {
            Locked.Prop($"cover{Design.Id}", spots[0], chapter, cover => cover.StallCover(Design.Id));
            Box(Locked, "unLockBox", spots[0], height: 1.5f, anchorHeight: 1);
        }

        /// <summary>
        /// A point in the middle of all the pieces, in each level's holder, where the camera looks and bubbles stand when the
        /// facility is meant as a whole. It takes no taps: those belong to the pieces' own boxes.
        /// </summary>
        public void AddGroupAnchors()
        {
            var middle = Vector3.Zero;
            // Adding each point's share gives the mean: for four spots at X 0, 2, 4 and 6 the sum
            // is 0 + 0.5 + 1 + 1.5 = 3.
            foreach (var spot in spots)
                middle += spot.Point / spots.Length;
            foreach (var holder in Holders)
                holder.Node("box", middle + Vector3.UnitY * Anchors.TableHeight);
        }

        /// <summary>
        /// One box per spot serves all levels, as it sits beside the holders and not in them. Its
        /// name is the piece's index, the same as that of the piece's node in each level's grid.
        /// </summary>
        public SceneObject AddPieceBoxes()
        {
            var boxes = Built.Node("boxGrid");
            foreach (var (piece, spot) in spots.Index())
                Box(boxes, $"{piece}", spot, height: 1.1f, Anchors.TableHeight);
            return boxes;
        }

        private void FillVacancies()
        {
            if (Vacancies.FillerOf(Design) is not { } filler)
                return;
            // Each spot gets its own number, so a BuildPos of 3 with four pieces passes 3 to 6. A
            // piece is tied to its own node in every level, a whole facility to its Built and
            // Locked nodes.
            foreach (var (piece, spot) in spots.Index())
                Root.Vacancy(
                    spot,
                    chapter,
                    plot => filler(plot, Design.BuildPos + piece),
                    Design.HasPieces ? PieceGrids.ConvertAll(grid => grid.Child(piece)) : [Built, Locked]
                );
        }

        /// <summary>
        /// The name joins key, level and piece, such as "mat_2_0", so that no two models of a
        /// design share one.
        /// </summary>
        private BakedModel Bake(int level, int piece) =>
            FacilityModels
                .Build(chapter, Design.Id, level, spots[piece].Facing, piece)
                .Bake($"{Design.Key}_{level}_{piece}");

        private void AddModel(SceneObject holder, SceneObject shadow, int level)
        {
            var model = Bake(level, 0);
            holder.Node($"MBuild{level}").Body(model);
            // The box covers 85% of the model's height but at least 0.3, so that flat things can
            // still be tapped. The anchor is at half of that, up to 1.3: a top of 2 gives 1.7 and
            // 0.85, a top of 4 gives 3.4 and 1.3.
            var height = Math.Max(model.Bounds.Max.Y * 0.85f, 0.3f);
            Box(holder, "box", spots[0], height, Math.Min(height / 2, 1.3f));
            shadow.Shadow(model);
        }

        private void AddPieces(SceneObject grid, int level)
        {
            foreach (var (index, spot) in spots.Index())
            {
                var (piece, model) = (grid.Node($"{index}", spot.Point), Bake(level, index));
                // The door hangs under a node at its hinge but is itself placed at the cubicle's
                // point, so turning node "0" swings it about its edge and not about the cubicle's
                // middle.
                if (Design.Id == FacilityId.Toilet)
                    piece
                        .Node("0", spot.At(Hinge))
                        .Node("door", spot.Point)
                        .Body(
                            FacilityModels
                                .CubicleDoor(chapter, level, index)
                                .Bake($"door_{level}_{index}", keepHiddenFaces: true)
                        );
                piece.Node("model").Body(model);
                piece.Shadow(model);
            }
        }

        /// <summary>
        /// The footprint is flat, so its Y becomes the depth of the box and the height goes between
        /// the two.
        /// </summary>
        private void Box(SceneObject parent, string name, Spot spot, float height, float anchorHeight) =>
            parent
                .TapBox(
                    name,
                    spot,
                    new(Design.Footprint.X, height, Design.Footprint.Y),
                    TapLayer.Facilities,
                    anchorHeight
                )
                .Tag = "Build";
    }
}
