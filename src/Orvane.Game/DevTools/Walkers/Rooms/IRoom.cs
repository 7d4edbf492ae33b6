namespace Orvane.Walkers;

/// <summary>What a walker needs of a room. The lists are shared: a flag that one walker sets, all see.</summary>
public interface IRoom
{
    List<Vector3> Approach { get; }
    List<Vector3> QueuePoints { get; }
    List<bool> QueueTaken { get; }

    List<Vector3> GetSitPosList();

    List<bool> GetSitStateList();
}
