/*
 * Signs players in, sets their nickname, and sorts response codes into the troubles that the
 * exception handler remembers. The logins answer through callbacks, while ConfirmNickname returns
 * its result and so holds up its caller until the reply is there.
 */
namespace Tuskleaf.Game;

public sealed partial class BackendManager
{
    private const int LoginAccepted = 202;

    public void GuestLogin(Action success, Action<ResponseCode> fail)
    {
        if (!IsNetworkConnected())
        {
            fail(ResponseCode.NetworkNotConnected);
            return;
        }

        // A request that throws instead of being sent is still answered through fail.
        try
        {
            Client.LogInAsGuest("guestLogin", reply =>
            {
                Log.Info($"guest result:{reply.IsSuccess}");
                if (reply.IsSuccess)
                    success();
                else
                    fail(FindResponseCode(reply));
            });
        }
        catch (Exception exception)
        {
            Log.Warning($"Guest Login fail. {exception.Message}");
            fail(ResponseCode.UnKnown);
        }
    }

    /// <summary>
    /// Any success is passed on as 202, whatever status the backend gave; a failure becomes the
    /// default Response, without its reason.
    /// </summary>
    public void LoginFederation(string token, Federation type, Action<Response> handler) => Client.LogInFederated(
        token, type, note: type.ToString(), reply => handler(reply.IsSuccess ? new Response(LoginAccepted, "Success") : default));

    public ResponseCode ConfirmNickname(string nick)
    {
        if (!IsNetworkConnected())
            return ResponseCode.NetworkNotConnected;

        var reply = Client.CreateNickname(nick);
        return reply.IsSuccess ? ResponseCode.Success : FindResponseCode(reply);
    }

    public void OnExceptionOccurred(ResponseCode code)
    {
        // An expired session raises the same flag as a changed device.
        if (code is ResponseCode.DeviceChanged or ResponseCode.ExpireServerSession)
            exceptionHandler.OnChangedDevice();
        else if (code is ResponseCode.TryTooManyServerRequest)
            exceptionHandler.OnTooManyRequest();
        else if (code is ResponseCode.UnderMaintenance)
            exceptionHandler.OnMaintenance();
    }

    /// <summary>
    /// Narrower than OnExceptionOccurred: too many requests are recorded there, but answer false
    /// here.
    /// </summary>
    public bool IsExceptionImplemented(ResponseCode code) =>
        code is ResponseCode.DeviceChanged or ResponseCode.ExpireServerSession or ResponseCode.UnderMaintenance;
}
