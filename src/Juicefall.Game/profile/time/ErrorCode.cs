namespace Juicefall.Game.Profile.Time;

/// <summary>The time service's result codes, as its answer's <c>er</c> carries them.</summary>
public enum ErrorCode
{
    Success = 200,
    Time_Out = 399,
    Maintain = 401,
    Server_Success = 500,
    Server_Error_Pass = 501,
    Server_User_Not_Exist = 502,
    Server_Normal_Error = 504,
    Disconnect = 999,
}
