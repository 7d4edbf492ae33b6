namespace Orvane;

/// <summary>The call whose cost <see cref="UpdateMgr"/> lets a profiler measure.</summary>
public interface MyTest
{
    void AA();
}

/// <summary>A callee that can be seen to run.</summary>
public sealed class TestUpdate : Component, MyTest
{
    public void AA() => Log.Info("1");
}

/// <summary>Makes one empty call through an interface in every frame.</summary>
public class UpdateMgr : Component, MyTest
{
    public MyTest? myTest { get; set; }

    public virtual void AA() { }

    public virtual void Update_FullFire() { }

    public virtual void Update_HalfSecond() { }

    public virtual void Update_OneSecond() { }

    public virtual void Update_TwoSecond() { }

    protected override void OnStart() => myTest = new UpdateMgr();

    protected override void OnUpdate() => myTest?.AA();
}
