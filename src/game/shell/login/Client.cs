using System.Net;
using Data.DBCollection;
using Data.Manager;
using Modules.Network;

namespace Network.Service;

/// <summary>The calls that the game makes. None waits: each answers on the main thread, in a later frame.</summary>
public static class Client
{
    // Anyone can answer with a success status, such as the portal of a hotel's network.
    private static readonly NetworkError BadAnswer = new(
        ErrorState.Error,
        (int)HttpStatusCode.OK,
        "The answer cannot be deciphered."
    );

    /// <summary>Logs in and applies the answer. Exactly one of the callbacks follows.</summary>
    public static void LoginServer(RequestSuccess<RequestOutput>? onSuccess, RequestFail? onFail) =>
        NewRequest<LoginRequestOperation, LoginRequestInput, RequestOutput>()
            .Request(
                answer =>
                {
                    if (TryApply(answer.output))
                        onSuccess?.Invoke(answer);
                    else
                        onFail?.Invoke(BadAnswer);
                },
                onFail
            );

    /// <summary>Tells the server that the player is back, if any login has ever given an account.</summary>
    public static void ReportUserActiveEvent()
    {
        if (!string.IsNullOrEmpty(CommonDataCollection.UserId))
            NewRequest<UserActiveOperation, UserActiveRequestInput, UserActiveRequestOutput>().Request(null, null);
    }

    /// <summary>Finds and stores the country of the network. A request that fails is only logged.</summary>
    public static void LocationServiceInterface(Action<LocationOutput?>? callback)
    {
        var request = NewRequest<LocationOperation, LocationInput, RequestOutput>();
        request.ConfigHttpDomain(false);
        request.Request(
            answer =>
            {
                var place = LocationOutput.Read(answer.output);
                if (place?.countryCode is { } country)
                    CommonDataCollection.NetworkCountry = country;
                callback?.Invoke(place);
            },
            error => DebugExt.Network($"Error message: {error.message}")
        );
    }

    private static bool TryApply(string answer)
    {
        try
        {
            GameConfigHelper.Instance.ParseJson(answer);
            return true;
        }
        catch (Exception failure) when (GameConfigHelper.IsBadAnswer(failure))
        {
            return false;
        }
    }

    private static ClientBaseRequest<TOperation, TInput, TOutput> NewRequest<TOperation, TInput, TOutput>()
        where TOperation : RequestOperation, new()
        where TInput : RequestInput, new()
        where TOutput : RequestOutput, new()
    {
        var request = new ClientBaseRequest<TOperation, TInput, TOutput>();
        request.ConfigHttpHeader(isAddToken: false, "");
        return request;
    }
}
