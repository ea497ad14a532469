/*
 * Numbers the ways in which an operation can turn out. Success is 200, not zero; zero is None,
 * which is also what a variable of this type holds before anything is assigned.
 */
namespace Tuskleaf.Game;

/// <summary>How an operation of the game turned out.</summary>
public enum ResponseCode
{
    None = 0,
    Success = 200,
    InvalidClientTime = 252,
    NotEnoughMoney = 301,
    NotMatchCondition = 302,
    MaxLevel = 303,
    NotOwned = 304,
    Full = 305,
    CoolTime = 306,
    AlreadyExist = 307,
    NotExist = 308,
    FailAdvertise = 309,
    Canceled = 310,
    DeviceChanged = 351,
    ADNotPrepared = 401,
    ServerNotResponse = 404,
    NetworkNotConnected = 405,
    ExpireServerSession = 406,
    TryTooManyServerRequest = 407,
    UnderMaintenance = 501,
    FailLogin = 502,
    InvalidRequest = 998,
    UnKnown = 999,
}
