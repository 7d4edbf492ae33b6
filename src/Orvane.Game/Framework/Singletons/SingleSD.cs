namespace Orvane;

/// <summary>A plain manager whose state is saved: it reads its data or else makes and stores the defaults.</summary>
public abstract class SingleSD<T> : SingleClass<T>
    where T : SingleSD<T>
{
    public string SavePath => field ??= UICommonUtil.GetSerSavePath(GetSavaDataName());

    public override void Init()
    {
        if (ReadData())
            return;
        MInitData();
        SaveData();
    }

    public virtual void MInitData() { }

    public virtual string GetSavaDataName() => "";

    public virtual void SaveData() { }

    public virtual bool ReadData() => true;
}
