using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer;

/// <summary>The one address that takes the game's calls: opens the envelope, runs the command and seals the reply.</summary>
sealed class CallEndpoint(GameServer server, PayloadCipher cipher)
{
    public const string Path = "/api";

    readonly Lock gate = new();

    public async Task Handle(HttpContext http)
    {
        using var reader = new StreamReader(http.Request.Body);
        string body = await reader.ReadToEndAsync(http.RequestAborted);
        if (Open(http.Request.Headers, body) is not { } call)
        {
            server.LogError("MALFORMED_CALL:not a call, or sealed with another key");
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        server.NoteReceived(call);
        var fault = server.Faults.Take(call.Command) ?? new Faults.Fault();
        if (fault.Http is var (status, text))
        {
            http.Response.StatusCode = status;
            await http.Response.WriteAsync(text);
            return;
        }

        string? reply = fault.DropsCall ? null : fault.Reply ?? AnswerOnce(call, body);
        await Task.Delay(fault.Delay, http.RequestAborted);
        if (reply == null || fault.DropsReply)
            http.Abort();
        else
            await http.Response.WriteAsync(server.Manifest.EncryptsReplies ? cipher.Encrypt(call.Iv, reply) : reply);
    }

    ReceivedCall? Open(IHeaderDictionary headers, string body)
    {
        string iv = headers[CallHeaders.Iv].ToString();
        try
        {
            if (WireJson.Read<Request>(cipher.Decrypt(iv, body)) is not { clazz: { } clazz, method: { } method } request)
                return null;

            _ = int.TryParse(headers[CallHeaders.AssetVersion], out int assetVersion);
            var values = JArray.FromObject(request.paramz ?? []);
            return new ReceivedCall($"{clazz}.{method}", values, iv, assetVersion, headers[CallHeaders.AssetIgnore] == "true");
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    // The game resends a timed-out call byte for byte. Repeating the first reply keeps a purchase from being made twice, and an
    // initialisation vector serves one call only, so a replayed call is never run again, however late it comes.
    // A password is stretched outside the gate, so that a flood of sign-ins holds nobody else's calls; the call then runs again.
    string AnswerOnce(ReceivedCall call, string body)
    {
        for (int run = 1; ; run++)
        {
            try
            {
                return AnswerAlone(call, body, mayStretch: run == GameServer.MostRuns);
            }
            catch (Secrets.StretchNeeded needed)
            {
                needed.Work();
            }
        }
    }

    string AnswerAlone(ReceivedCall call, string body, bool mayStretch)
    {
        string bodyHash = Secrets.HashToken(body);
        lock (gate)
        {
            if (server.Transact(answers => AnsweredCalls.Find(answers, call.Iv)) is not { } earlier)
                return Answer(call, body, bodyHash, mayStretch);
            if (earlier.BodyHash == bodyHash)
                return AnsweredCalls.Open(call.Iv, body, earlier.Reply) ?? WireJson.Write(new Response { code = ResponseCode.EXCEPT });

            server.LogError($"REPLAYED_CALL:{call.Command}, under the vector of another call");
            return WireJson.Write(new Response { code = ResponseCode.EXCEPT });
        }
    }

    // The reply is kept in the command's own transaction, so that no kill can leave a call run but not remembered.
    string Answer(ReceivedCall received, string body, string bodyHash, bool mayStretch)
    {
        try
        {
            var (command, arguments) = Bind(received);
            Func<Func<AnonymousCall, string>, string> transact = mayStretch ? server.Transact : server.TransactOnce;
            return transact(call =>
            {
                call.Raise(received);
                var result = command.Run(call, received.Values, arguments);
                var reply = new Response { code = ResponseCode.OK, result = result, invoke = call.Pushes.Count > 0 ? [.. call.Pushes] : null };
                return Keep(call, received, body, bodyHash, reply);
            });
        }
        catch (Secrets.StretchNeeded)
        {
            throw;
        }
        catch (Refusal refusal)
        {
            return server.Transact(call =>
            {
                refusal.Afterwards?.Invoke(call);
                return Keep(call, received, body, bodyHash, refusal.Reply);
            });
        }
        catch (Exception error)
        {
            server.LogError($"COMMAND_EXCEPTION:{received.Command}, {error}");
            return server.Transact(call => Keep(call, received, body, bodyHash, new Response { code = ResponseCode.EXCEPT }));
        }
    }

    // Replies can carry tokens and passwords, so they are kept sealed by the call that they answer.
    string Keep(AnonymousCall call, ReceivedCall received, string body, string bodyHash, Response reply)
    {
        string text = WireJson.Write(reply);
        AnsweredCalls.Keep(call, received.Iv, bodyHash, AnsweredCalls.Seal(received.Iv, body, text));
        return text;
    }

    (Command Command, object?[] Arguments) Bind(ReceivedCall received)
    {
        var forms = server.Conventions.FindCommand(received.Command).ToList();
        if (forms.Count == 0)
        {
            server.NoteMissing(received.Command);
            throw new Refusal(ResponseCode.EXCEPT);
        }

        try
        {
            var command = forms.Find(form => form.ValueCount == received.Values.Count)
                ?? throw new FormatException($"no form takes {received.Values.Count} values");
            return (command, command.ReadArguments(received.Values));
        }
        catch (FormatException error)
        {
            server.LogError($"MALFORMED_CALL:{received.Command}, {error.Message}");
            throw new Refusal(ResponseCode.EXCEPT);
        }
    }
}
