namespace Tuskleaf.Game;

public abstract partial class IRegionManager
{
    /// <summary>One adopted panda within one region. The same panda is at work in every region at once.</summary>
    public sealed class PandaInfo(int id)
    {
        private readonly int[] furnitureHistory = new int[2];
        private int flights;

        public int id { get; } = id;

        /// <summary>The furniture that it plays at or flies to; 0 for none.</summary>
        public int furnitureId { get; private set; }

        /// <summary>Seconds left of its play or flight; 0 while nothing is timed.</summary>
        public float remainTs { get; set; }

        public PandaStatus status { get; private set; }

        /// <summary>Whether it is to stop for feeding after this play.</summary>
        public bool feedFlag { get; private set; }

        /// <summary>The number of the flight that it is on, which no other of its flights has; 0 while it is on none.</summary>
        public int Flight => status == PandaStatus.Moving ? flights : 0;

        public void Reset()
        {
            Array.Clear(furnitureHistory);
            Enter(PandaStatus.Idle);
        }

        /// <summary>A furniture that it has left, the latest first.</summary>
        public int GetPrevFurniture(int index) => furnitureHistory.ElementAtOrDefault(index);

        public void SetFeedFlag(bool isOn) => feedFlag = isOn;

        public void GoMoveState(int furnitureId, float ts)
        {
            flights++;
            Enter(PandaStatus.Moving, furnitureId, ts);
        }

        public void GoPlayState(int furnitureId, float ts) => Enter(PandaStatus.Playing, furnitureId, ts);

        public void GoEmptyState()
        {
            (furnitureHistory[1], furnitureHistory[0]) = (furnitureHistory[0], furnitureId);
            Enter(PandaStatus.Idle);
        }

        public void GoFeedState()
        {
            GoEmptyState();
            Enter(PandaStatus.Feed);
        }

        private void Enter(PandaStatus next, int furniture = 0, float ts = 0) => (status, furnitureId, remainTs) = (next, furniture, ts);
    }
}
