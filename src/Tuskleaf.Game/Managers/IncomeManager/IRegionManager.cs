namespace Tuskleaf.Game;

/// <summary>The simulation of one region.</summary>
public abstract partial class IRegionManager
{
    public enum FurnitureStatus
    {
        Empty = 0,

        /// <summary>A panda plays there or is on its way.</summary>
        Playing = 1,

        /// <summary>Not owned; only ever an answer, never a record's state.</summary>
        None = 2,
    }

    public enum PandaStatus
    {
        Idle = 0,
        Playing = 1,
        Moving = 2,
        Feed = 3,
    }

    public abstract void Start();

    public abstract void Stop();

    /// <summary>One owned furniture.</summary>
    public sealed class FurnitureInfo(int id, float rewardCool)
    {
        public int id { get; } = id;

        public FurnitureStatus status { get; private set; }

        /// <summary>Seconds until it next pays.</summary>
        public float rewardCool { get; private set; } = rewardCool;

        public void DecreaseCool(float ts) => rewardCool = Math.Max(0, rewardCool - ts);

        public void SetCool(float ts) => rewardCool = ts;

        public void GoPlayState() => status = FurnitureStatus.Playing;

        public void Finish_Playing() => Reset_Empty();

        public void Reset_Empty() => status = FurnitureStatus.Empty;
    }
}
