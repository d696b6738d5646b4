/*
 * Connects the client's web API layer to a local backend so that tests can make real calls and
 * wait for the replies. The constructor points the static App settings at the backend and loads
 * the master tables; Await then runs frames until a call answers, and LogIn uses it to open a
 * session. Because App, GameData and gv.Instance are shared by the whole process, two of these
 * clients must not be in use at once.
 */
using Client.DataModel;
using Kavo.Foundation;
using Server.Common;
using Server.Request;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Game.Tests.WebApi;

/// <summary>The client's web API layer, with the master tables, against a real backend whose clock stands still.</summary>
internal sealed class ConnectedClient : IDisposable
{
    public const string Platform = "Android";

    public ConnectedClient()
    {
        Loop.Reset();
        App.ResourceFolder = LocalBackend.Content.BuiltInFolder;
        App.DataFolder = Backend.DataFolder;
        App.ServerUrl = Backend.Url;
        // Read only so that the instance exists before the first call. The folders and the server
        // address are set by then.
        _ = Director.Instance;
        GameData.SetLocalDataBase([.. Tables.Tables]);
    }

    /// <summary>
    /// These initialisers run from top to bottom before the constructor body, which already uses
    /// the backend and the tables. The fixed time keeps replies that depend on the date the same in
    /// every run.
    /// </summary>
    public LocalBackend Backend { get; } = new(standingTime: new DateTime(2031, 3, 20, 12, 0, 0));
    public MasterData Tables { get; } = LocalBackend.Content.ReadMasterData();
    public HeadlessHost Host { get; } = new();
    public string? Uuid { get; private set; }

    /// <summary>Runs frames until the call has its reply, and throws its error.</summary>
    public T Await<T>(IObservable<T> call)
        where T : class
    {
        T? reply = null;
        Exception? failure = null;
        using var subscription = call.Subscribe(value => reply = value, error => failure = error);
        // Nothing arrives unless frames run, so the loop steps the host itself. Only a value or an
        // error ends it, so the call has to produce one of them.
        while (reply is null && failure is null)
        {
            Host.Step();
        }
        return reply ?? throw failure!;
    }

    public Server.LoginResponse LogIn()
    {
        // The id is fetched once and kept, so a second LogIn returns as the same user with a new
        // reply. The session id is stored for the calls that follow.
        Uuid ??= Await(WebAPI.getUuid()).Uuid;
        var reply = Await(WebAPI.login(Uuid, Platform));
        gv.Instance.SessionId = reply.SessionId;
        return reply;
    }

    public void Dispose()
    {
        Loop.Reset();
        Backend.Dispose();
    }
}
