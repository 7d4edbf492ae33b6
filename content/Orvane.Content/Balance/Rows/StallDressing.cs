/*
 * Works out which animated figures a stall's model shows at a stage, where they stand and which
 * way they turn. Row answers with an empty slot for a facility that is not among the chapter's
 * stalls; for a stall, Place moves the anchors to suit its facing on the floor plan.
 */
using Orvane.Art.Figures;

namespace Orvane.Content;

/// <summary>The animated figures that stand in a stall's model: its cook, its steam and, past the cart, a turning sign.</summary>
public static class StallDressing
{
    private const string EmptySlot = "0";
    private const int FirstStageWithToque = 3;

    public static Stall_PropertyBase Row(ChapterDesign chapter, FacilityDesign facility, int stage)
    {
        if (chapter.Stalls.FirstOrDefault(design => design.Id == facility.Id) is not { } stall)
            return new()
            {
                ID = facility.Id,
                Level = stage,
                SPAssetName = [EmptySlot],
            };

        var facing = FloorPlan.Of(chapter.Number).SpotOf(stall.Id).Facing;
        // A figure looks to the left; half a turn mirrors it.
        int[] turn = [0, facing == Art.Facing.Left ? 0 : 180, 0];
        // Names, positions, scales and rotations match by slot, so at stage 1 the sign's slot is
        // filled with EmptySlot and not dropped.
        return new()
        {
            ID = stall.Id,
            Level = stage,
            SPBundleName = FiguresStep.Bundle,
            SPAssetName =
            [
                FiguresStep.Stallholder(stall, stage >= FirstStageWithToque),
                FiguresStep.Steam,
                stage > 1 ? FiguresStep.Sign(stall) : EmptySlot,
            ],
            SPPos1 = Place(Anchors.StallCook),
            SPPos2 = Place(Anchors.StallSteam),
            SPPos3 = Place(Anchors.StallSign(stage)),
            SPScale = [1, 1, 1],
            SPRota1 = turn,
            SPRota2 = turn,
            SPRota3 = turn,
        };

        float[] Place(Vector3 anchor)
        {
            // The anchor is turned to the stall's facing while still in plan space, then converted
            // to world space.
            var offset = Plan.ToWorld(Plan.Turn(anchor, facing));
            return [MathF.Round(offset.X, 3), MathF.Round(offset.Y, 3), MathF.Round(offset.Z, 3)];
        }
    }
}
