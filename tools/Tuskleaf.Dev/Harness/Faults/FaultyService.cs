using System.Runtime.CompilerServices;

namespace Tuskleaf.Dev;

/// <summary>A wrapper that passes requests on to a real service, or spoils them, as its switch says at the moment.</summary>
public abstract class FaultyService
{
    private readonly Queue<Action> unanswered = new();

    public Fault Fault
    {
        get;
        set
        {
            field = value;
            for (var waiting = unanswered.Count; waiting > 0; waiting--)
                unanswered.Dequeue()();
        }
    }

    /// <summary>The name of the one operation that the fault strikes; without one, it strikes them all.</summary>
    public string? Only { get; set; }

    /// <summary>The names of the operations asked for so far.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Switches the fault on for one operation.</summary>
    public void Strike(string operation, Fault fault) => (Only, Fault) = (operation, fault);

    /// <summary>Notes a request and answers the fault that it meets.</summary>
    protected Fault Meet(string operation)
    {
        Requests.Add(operation);
        return FaultOf(operation);
    }

    protected void Relay(Action pass, Action<Fault> spoil, [CallerMemberName] string operation = "")
    {
        Handle(Meet(operation));

        void Handle(Fault fault)
        {
            if (fault == Fault.None)
                pass();
            else if (fault == Fault.Silence)
                unanswered.Enqueue(() => Handle(FaultOf(operation)));
            else
                Stage.Post(() => spoil(fault));
        }
    }

    private Fault FaultOf(string operation) => Only is null || Only == operation ? Fault : Fault.None;
}
