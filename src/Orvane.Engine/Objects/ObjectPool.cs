namespace Orvane.Engine;

/// <summary>Keeps the instances of templates for reuse. A reused instance still holds the values it was returned with.</summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<string, Shelf> shelves = [];
    private readonly Dictionary<SceneObject, Loan> loans = [];
    private long loanCount;

    public int SpawnedCount => loans.Count;

    public bool Has(string name) => shelves.ContainsKey(name);

    public void Register(Template template) =>
        shelves.TryAdd(template.Name, new Shelf(template, new Stack<SceneObject>()));

    public SceneObject Spawn(string name)
    {
        var shelf = shelves[name];
        var instance = TakeIdle(shelf) ?? shelf.Template.Root.Clone();
        // On loan before its callbacks run, since one of them may ask for a delayed return.
        loans[instance] = new Loan(shelf, ++loanCount);
        instance.SetParent(Owner, keepWorld: false);
        instance.SetActive(true);
        return instance;
    }

    public bool IsSpawned(SceneObject? instance) => instance is not null && loans.ContainsKey(instance);

    public List<SceneObject> SpawnedOf(string name) =>
        [.. InLoanOrder().Where(instance => !instance.IsDestroyed && loans[instance].Shelf.Template.Name == name)];

    /// <summary>Takes an instance back. Anything that is not on loan is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!loans.Remove(instance, out var loan) || instance.IsDestroyed)
            return;
        instance.SetActive(false);
        instance.SetParent(Owner, keepWorld: false);
        loan.Shelf.Idle.Push(instance);
    }

    /// <summary>Takes an instance back later, unless it has been returned and lent again in the meantime.</summary>
    public void DespawnAfter(SceneObject instance, float seconds)
    {
        if (!loans.TryGetValue(instance, out var loan))
            return;
        Schedule(
            seconds,
            () =>
            {
                if (loans.TryGetValue(instance, out var now) && now == loan)
                    Despawn(instance);
            }
        );
    }

    public void DespawnAll() => InLoanOrder().ForEach(Despawn);

    private List<SceneObject> InLoanOrder() => [.. loans.OrderBy(loan => loan.Value.Number).Select(loan => loan.Key)];

    private static SceneObject? TakeIdle(Shelf shelf)
    {
        while (shelf.Idle.TryPop(out var instance))
        {
            if (instance.IsDestroyed)
                continue;
            var original = shelf.Template.Root;
            instance.LocalPosition = original.LocalPosition;
            instance.LocalRotation = original.LocalRotation;
            instance.LocalScale = original.LocalScale;
            return instance;
        }
        return null;
    }

    private sealed record Shelf(Template Template, Stack<SceneObject> Idle);

    private readonly record struct Loan(Shelf Shelf, long Number);
}
