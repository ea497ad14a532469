namespace Tuskleaf.Game;

/// <summary>A visual effect. It is shown, lives for a while or until it is ended, reports its end once, and is off again.</summary>
public class Effecter : Component
{
    private Node? target;
    private bool followRotation;
    private float remainSec;
    private EffectOwner type;
    private Action? finishCallback;

    /// <param name="look">Its node; an animator on that node plays the clips that <see cref="Show"/> names.</param>
    /// <param name="sec">Its lifetime; 0 for one that stays until it is ended.</param>
    public Effecter(IOnStage look, float sec = 0)
    {
        (this.sec, anim) = (sec, look.Node.Get<Animator>());
        look.Off().Node.Attach(this);
    }

    public bool IsOn { get; private set; }

    /// <summary>The template that its pool is kept under.</summary>
    public string key { get; private set; } = "";

    protected Animator? anim { get; }

    protected float sec { get; private set; }

    /// <summary>Unless it is forced, an effect that is already showing carries on as it is.</summary>
    public virtual void Show(string? animName = null, Action? finish = null, bool force = false)
    {
        if (IsOn && !force)
            return;

        (finishCallback, remainSec, IsOn) = (finish, sec, true);
        Follow();

        // Off and on again, so that its particles and its own clips start afresh.
        Node.IsOn = false;
        Node.IsOn = true;
        if (!string.IsNullOrEmpty(animName))
            anim?.Play(animName);
    }

    /// <summary>Shows it at a point of the world.</summary>
    public void ShowAt(Vector3 position)
    {
        Node.WorldPosition = position;
        Show();
    }

    public virtual void InActive()
    {
        if (IsOn)
            Interlocked.Exchange(ref finishCallback, null)?.Invoke();

        (target, IsOn, remainSec) = (null, false, 0);
        Node.IsOn = false;
        if (type == EffectOwner.World)
            EffectManager.GetInstance()?.ReturnEffect(this);
        else if (type == EffectOwner.UI)
            UIEffectManager.GetInstance()?.ReturnEffect(this);
    }

    public void OnUpdate() => UpdateFunc();

    public void SetKey(EffectOwner type, string key) => (this.type, this.key) = (type, key);

    public void SetTarget(Node? target, bool followRotation) => (this.target, this.followRotation) = (target, followRotation);

    /// <summary>Changes the lifetime; a showing effect ends no later than that from now.</summary>
    public void SetTs(float ts) => (sec, remainSec) = (ts, Math.Min(remainSec, ts));

    public float GetTs() => sec;

    public float GetSec() => sec;

    protected sealed override void FixedStep(float dt) => UpdateFunc();

    protected virtual void UpdateFunc()
    {
        if (!IsOn)
            return;

        Follow();
        if (sec != 0 && (remainSec -= Clock.FixedDelta) <= 0)
            InActive();
    }

    private void Follow()
    {
        if (target.Alive() is not { } followed)
            return;

        Node.WorldPosition = followed.WorldPosition;
        if (followRotation)
            Node.WorldRotation = followed.WorldRotation;
    }
}
