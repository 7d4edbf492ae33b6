namespace Orvane;

public sealed partial class CustomerMgr
{
    /// <summary>Stalls queue in one line.</summary>
    public bool isSingleTeam = true;

    /// <summary>Writes a trace of every stage.</summary>
    public bool isTestQueue;

    /// <summary>A customer who fails the roll for a second helping may still take one.</summary>
    public bool isRound;

    /// <summary>Partners appear side by side.</summary>
    public bool isOffset;

    /// <summary>Numbers are handed out at once, however full the restaurant is.</summary>
    public bool isFastTackNum;

    public required BFSNode[] bfs;
    public required BFSNode[] pedestrianBfs;
    public required List<SceneObject> pedestrianTfs;
    public required List<SceneObject> bornPos;

    /// <summary>See <see cref="EntryPoint"/>.</summary>
    public required List<SceneObject> nCEnter;

    /// <summary>See <see cref="SharedLine"/>.</summary>
    public required List<PosQueue> comQueuePq;

    /// <summary>See <see cref="RestList"/>.</summary>
    public required List<PosQueue> restAreaPq;

    // By tray line: its slots, the point it faces and the point where the tray is taken.
    public required List<PosQueue> nCTakeMeal;
    public required List<SceneObject> takeMealDirTf;
    public required List<SceneObject> nCTrayMakeMeal;

    // By stall level, then by the stall's position: its queue and its serving spots.
    public required List<PosLevelQueue> nCStallTf;
    public required List<PosLevelQueue> nCStallGetFoodPos;
    public required List<SceneObject> stallDirTf;
    public List<LevelPMQ> stallMultiQueue = [];

    // The way into the ground floor's dining queue, and its places.
    public required List<SceneObject> enterQuequePoints;
    public required List<SceneObject> dcQuqueTf;

    // By dining line. Paths and facing points are per table, the others per seat.
    public required List<PosLevelQueue> nCDiningPath;
    public required List<PosQueue> nCLastSeatPos;
    public required List<PosQueue> diningSeats;
    public required List<PosQueue> diningSeatLoves;
    public required List<PosQueue> diningDir;
    public required MNavigate[] mNavigate;

    /// <summary>The way into and the way out of each dining area.</summary>
    public required List<PosQueue> linkDiningPos;

    // The toilet: its entrance, by cubicle the queue and the point inside, and by level the washbasin places.
    public required List<SceneObject> wCCommonQueue;
    public required List<PosQueue> wCMulQueuePQ;
    public required List<SceneObject> wCIngTf;
    public required List<PosQueue> wCxscQP;

    /// <summary>See <see cref="ToiletList"/>.</summary>
    public required List<PosQueue> wCLinePQ;

    /// <summary>See <see cref="ExitList"/>.</summary>
    public required List<PosQueue> leaveTf;

    // Filled by the layout tool; no stage reads them.
    public List<PosLevelQueue> nCHangOut = [];
    public List<PosQueue> buyFoodRound = [];

    private List<SceneObject> TakeNumberLine => comQueuePq[SharedLine.TakeNumber].tfs;
    private Vector3 ExitStart => leaveTf[ExitList.ToDoor].tfs[0].Position;

    /// <summary>The rest seat with a number from 1.</summary>
    public SceneObject GetResetTfByIndex(int index) => restAreaPq[RestList.Seats].tfs[2 * index - 2];

    public List<Vector3> GetTranPoss(List<SceneObject> markers) => markers.ConvertAll(marker => marker.Position);

    public List<SceneObject> GetLinkDiningPath(int line, bool isEnter) =>
        linkDiningPos[2 * DiningLine.AreaOf(line) + (isEnter ? 0 : 1)].tfs;
}
