namespace Tuskleaf.Game;

/// <summary>The posts that wait for the player at the backend. Nothing of them is saved: each run fetches anew.</summary>
public sealed class MailDB : IDatabase
{
    private const int FetchLimit = 30;

    // A list that was drawn up before a receipt can arrive after it.
    private readonly HashSet<string> received = [];
    private bool processOn;

    /// <summary>A fetch has ended, well or badly, whoever asked for it.</summary>
    public event Action? Fetched;

    public List<MailItem> mails { get; } = [];

    public override void ApplyProperty() => RefreshMail();

    public void RefreshMail(Action? handler = null)
    {
        if (processOn)
        {
            handler?.Invoke();
            return;
        }

        processOn = true;
        mails.Clear();
        GameServices.Backend.GetPosts(FetchLimit, reply =>
        {
            processOn = false;
            if (reply.Read(static document => document["postList"].Elements) is { } posts)
                Array.ForEach(posts, post => SkipIfMalformed(() => Keep(ParseMail(post))));
            else
                Log.Error($"The mail could not be fetched: {reply}");
            Fetched?.Invoke();
            handler?.Invoke();
        });
    }

    public void ReceiveMail(string inDate, Action<bool>? handler)
    {
        if (mails.Find(waiting => waiting.inDate == inDate) is not { } mail)
        {
            handler?.Invoke(false);
            return;
        }

        GameServices.Backend.ReceivePost(inDate, reply =>
        {
            var isGranted = reply.IsSuccess && received.Add(inDate);
            if (isGranted)
                Grant(mail);
            handler?.Invoke(isGranted);
        });
    }

    public MailItem ParseMail(ReplyField post)
    {
        var mail = new MailItem
        {
            inDate = post["inDate"].Text,
            title = post["title"].Text,
            content = post["content"].Text,
            expirationDate = Clock.ToLocal(post["expirationDate"].Utc),
        };
        foreach (var row in post["items"].Elements)
            SkipIfMalformed(() => AddRewards(mail.rewards, row["item"], times: row["itemCount"].Int));
        return mail;
    }

    private static void AddRewards(List<Asset> rewards, ReplyField item, int times)
    {
        var ids = item["rewardIds"].Parsed.Elements;
        var counts = item["rewardCounts"].Parsed.Elements;
        foreach (var (i, type) in item["rewardTypes"].Parsed.Elements.Index())
        {
            SkipIfMalformed(() => Asset.AddResource(
                rewards, type.Int, ids.ElementAtOrDefault(i).Int, checked(times * counts.ElementAtOrDefault(i).Long)));
        }
    }

    private static void SkipIfMalformed(Action parse)
    {
        try
        {
            parse();
        }
        catch (Exception exception) when (ReplyField.IsMalformed(exception))
        {
            Log.Warning("Mail parse exception.");
        }
    }

    private void Keep(MailItem mail)
    {
        if (!received.Contains(mail.inDate))
            mails.Add(mail);
    }

    private void Grant(MailItem mail)
    {
        Storage.Gain(mail.rewards);

        // By its id, since a refresh may have replaced the list's items meanwhile.
        mails.RemoveAll(waiting => waiting.inDate == mail.inDate);

        // The backend has already consumed the post, so the reward must reach the disk now.
        Storage.LocalBackUp();
    }
}
