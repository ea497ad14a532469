/*
 * Checks the response code of a login together with the static status it leaves behind. The first
 * test logs in over two sessions, where the account registered in the first (201) is found in the
 * second (200). The theory breaks one step of the login at a time.
 */
using static Tuskleaf.Game.LoginManager;

namespace Tuskleaf.Tests;

public sealed class LoginManagerTests
{
    [Fact]
    public void The_first_login_registers_and_later_ones_find_the_account() => Play.Bare(
        static player =>
        {
            player.StartState();
            Assert.Equal((201, LoginStatus.RegisterUser), (player.LogIn().code, status));
        },
        static player =>
        {
            player.StartState();
            Assert.Equal((200, LoginStatus.LoginUser), (player.LogIn().code, status));
        });

    [Theory]
    [InlineData(nameof(ISignIn.Authenticate), Fault.Failure, "Cancelled")]
    [InlineData(nameof(ISignIn.RequestServerAccess), Fault.Malformed, "fail to get the access token")]
    [InlineData(nameof(IBackend.ExchangeCode), Fault.Malformed, "fail to get the access token")]
    [InlineData(nameof(IBackend.LogInFederated), Fault.Failure, "fail to authorizeFederation")]
    [InlineData(nameof(IBackend.LogInFederated), Fault.Malformed, "fail to authorizeFederation")]
    public void A_fault_at_any_step_leaves_the_player_logged_out(string step, Fault fault, string message) => Play.Bare(player =>
    {
        player.StartState();
        // A login that works comes first, so FailLogin has to replace a good status and cannot be
        // a leftover.
        player.LogIn();
        // The step belongs to either the sign-in or the backend. Both are struck by name, which
        // spares the rows from saying which.
        player.SignIn.Strike(step, fault);
        player.Backend.Strike(step, fault);
        Assert.Equal((new Response(502, message), LoginStatus.FailLogin), (player.LogIn(), status));
    });
}
