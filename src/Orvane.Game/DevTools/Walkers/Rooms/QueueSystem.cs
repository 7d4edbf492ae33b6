namespace Orvane.Walkers;

/// <summary>A line of positions for each room, first in, first out. The walkers do not use it.</summary>
public sealed class QueueSystem : Singleton<QueueSystem>
{
    public Queue<Vector3> cantingQueuePos { get; } = new();
    public Queue<Vector3> coffeeQueuePos { get; } = new();
    public Queue<Vector3> marketQueuePos { get; } = new();
    public Queue<Vector3> qbarPathQueue { get; } = new();

    // Whether each queue point of a room is taken, for a scene to fill in; the queues above leave them alone.
    public List<bool> cantingQueueState { get; } = [];
    public List<bool> coffeeQueueState { get; } = [];
    public List<bool> marketQueueState { get; } = [];
    public List<bool> qbarStateQueue { get; } = [];

    public void LineUp(SceneObject trans, BuildArea _type) => QueueOf(_type)?.Enqueue(trans.Position);

    public void OutTheLine(BuildArea _type) => QueueOf(_type)?.TryDequeue(out _);

    public void ClearQueueSystem(BuildArea _type) => QueueOf(_type)?.Clear();

    /// <summary>Nobody jumps these queues.</summary>
    public void VipJumpQueue() { }

    private Queue<Vector3>? QueueOf(BuildArea room) =>
        room switch
        {
            BuildArea.BA_CanTing => cantingQueuePos,
            BuildArea.BA_Coffee => coffeeQueuePos,
            BuildArea.BA_Market => marketQueuePos,
            BuildArea.BA_QBar => qbarPathQueue,
            _ => null,
        };
}
