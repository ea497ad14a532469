/*
 * Backs the player up in two steps, first making sure of a login and then writing the rows.
 * CloudSave waits for its turn, logs in again if the last login failed, and runs IBackup, which
 * looks up the row ids it lacks before it writes. The ids are kept in PlayerStorage, where an
 * empty one means that no row is known, so the write inserts; the id that comes back makes the
 * next upload an update.
 */
using AESENC;

namespace Tuskleaf.Game;

/// <summary>Uploads the player's id and their whole state, compressed and encrypted, to two rows at the backend.</summary>
public sealed class CloudSaver : SingletonMono<CloudSaver>
{
    private const string UsersTable = "users";
    private const string BackupTable = "backup";

    private bool isBusy;

    /// <summary>Uploads take turns: side by side, two first ones would each insert their rows.</summary>
    public void CloudSave(Action<ResponseCode>? handler) => After(Wait.Until(() => !isBusy), () =>
    {
        // Each path from here has to end in Finish, since nothing else lets the next upload start.
        isBusy = true;
        if (LoginManager.status == LoginManager.LoginStatus.FailLogin)
            TryLogin(OnLogin);
        else
            OnLogin(ResponseCode.Success);

        void OnLogin(ResponseCode code)
        {
            if (code == ResponseCode.Success)
                Run(IBackup(Finish));
            else
                Finish(code);
        }

        void Finish(ResponseCode code)
        {
            // Cleared before the handler runs, so the next upload is not held up by what the
            // handler does.
            isBusy = false;
            handler?.Invoke(code);
        }
    });

    public void TryLogin(Action<ResponseCode> handler)
    {
        var backend = BackendManager.Instance;
        if (!backend.IsBackendOn)
            backend.Initialize();

        // Asked again because Initialize has set it by the time it returns.
        if (backend.IsBackendOn)
            new LoginManager().Login(login => handler(IsLoggedIn(login) ? ResponseCode.Success : ResponseCode.FailLogin));
        else
            handler(ResponseCode.NetworkNotConnected);

        static bool IsLoggedIn(Response login) => login.code is (int)ResponseCode.Success or LoginManager.AccountCreated;
    }

    public IEnumerable<Wait> IBackup(Action<ResponseCode> handler)
    {
        var (storage, backend) = (PlayerStorage.GetInstance(), BackendManager.Instance);
        // Shared by the requests below, which can only clear it. A failed write to users does not
        // stop the one to backup, but the answer is then UnKnown.
        var successFlag = true;
        if (storage.table_uid.Length == 0)
            yield return Find(UsersTable, id => storage.table_uid = id);
        if (storage.table_backup.Length == 0)
            yield return Find(BackupTable, id => storage.table_backup = id);

        // After a failed lookup the row may well exist, and writing would give the player a second one.
        if (successFlag)
        {
            var uid = PlayerStorage.DB<SaveDB>().GetValueStr(SaveEnum.UID);
            yield return Write(UsersTable, storage.table_uid, new() { ["uid"] = uid }, id => storage.table_uid = id);

            // Compressed before it is encrypted, as encrypted data hardly shrinks. The state is
            // gathered only now, after the users row has been answered.
            var data = AES.AESEncrypt256(DataFormatConverter.Compression(storage.GetBackupJson()));
            yield return Write(BackupTable, storage.table_backup, new() { ["data"] = data }, id => storage.table_backup = id);
        }

        handler(successFlag ? ResponseCode.Success : ResponseCode.UnKnown);

        Wait Find(string table, Action<string> keepId) =>
            Ask(done => backend.GetMyData(table, limit: 1, done), keepId, mayBeAbsent: true);

        Wait Write(string table, string id, Dictionary<string, string> columns, Action<string> keepId) =>
            Ask(done => backend.WriteData(table, id, columns, done), keepId, mayBeAbsent: false);

        Wait Ask(Action<Action<BackendResponse>> request, Action<string> keepId, bool mayBeAbsent)
        {
            // Belongs to this one request, and is set by its reply whether good or bad, so a
            // failure ends the wait too.
            var hasReplied = false;
            request(reply =>
            {
                hasReplied = true;
                // A lookup that ends in NotExist is no failure: the id stays empty, and the write
                // that follows inserts the row. For a write, the same code counts as one.
                if (reply.code == (int)ResponseCode.Success)
                    keepId(reply.inDate);
                else
                    successFlag &= mayBeAbsent && reply.code == (int)ResponseCode.NotExist;
            });
            return Wait.Until(() => hasReplied);
        }
    }
}
