namespace Tuskleaf.Dev;

public sealed partial class Player
{
    // Each wrapper takes the service's place when it is first asked for, and passes everything on until a fault is set.
    public FaultyBackend Backend => field ??= (FaultyBackend)(GameServices.Backend = new FaultyBackend(GameServices.Backend));

    public FaultySignIn SignIn => field ??= (FaultySignIn)(GameServices.SignIn = new FaultySignIn(GameServices.SignIn));

    /// <summary>Ask for this before start-up: an advert that is already loaded is beyond the wrapper's reach.</summary>
    public FaultyAdverts Adverts => field ??= (FaultyAdverts)(GameServices.Adverts = new FaultyAdverts(GameServices.Adverts));

    public Response LogIn() => Await<Response>(new LoginManager().Login);

    /// <summary>Puts a post in the player's box, where the next fetch finds it, ahead of the older ones.</summary>
    public void SendPost(string title, params Asset[] rewards)
    {
        var post = new Post(title, "", [.. rewards.Select(static asset => new Post.Reward(asset.type, asset.id, asset.count))]);
        if (GameServices.EmbeddedBackend.Send(post) is { IsSuccess: false } refusal)
            throw new PlayException($"The post could not be sent: {refusal}");
    }

    /// <summary>Makes a request and waits for its answer, which must come exactly once.</summary>
    public T Await<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        WaitUntil(() => answers.Count > 0, what: "the answer to a request");
        Frames(2);
        return answers is [var only] ? only : throw new PlayException($"One request was answered {answers.Count} times.");
    }
}
