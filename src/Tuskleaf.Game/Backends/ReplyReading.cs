namespace Tuskleaf.Game;

/// <summary>The guard around the backend's replies: a malformed one counts as a failure, never as an exception.</summary>
internal static class ReplyReading
{
    extension(BackendReply reply)
    {
        /// <summary>The status as a number. One that is no number, or that belies the success flag, is unknown.</summary>
        public int Code => int.TryParse(reply.StatusCode, out var code) && reply.IsSuccess == code is >= 200 and < 300
            ? code
            : (int)ResponseCode.UnKnown;

        public bool Succeeded => reply.IsSuccess && reply.Code != (int)ResponseCode.UnKnown;

        /// <summary>Answers the default when the request failed or its document is not what the reader expects.</summary>
        public T? Read<T>(Func<ReplyField, T> read)
        {
            try
            {
                return reply.IsSuccess ? read(new ReplyField(reply.Document)) : default;
            }
            catch (Exception exception) when (ReplyField.IsMalformed(exception))
            {
                Log.Warning($"The backend's reply is malformed: {exception.Message}");
                return default;
            }
        }
    }
}
