/*
 * Sends requests through the static HttpManager to a loopback server and checks their order, their
 * content and who is told of the outcome. Post queues a Question whose callbacks write to
 * _results, and Drain runs the game until the queue is empty. Posted shows what really reached the
 * server, so a request that was stopped early can be told from one that was merely not reported.
 * HoldFirst keeps the first request unanswered while a test kills sessions.
 */
using System.Text;
using System.Text.Json;

namespace Quibo.Tests.Components;

public sealed class HttpManagerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly LoopbackServer _server = new(Score);
    private readonly List<string> _results = [];

    /// <summary>
    /// The manager's state is static and outlives a test, so the address and the convertor are set
    /// anew for each one.
    /// </summary>
    public HttpManagerTests() => (HttpManager.HTTP_HOST_IP, HttpManager.DataConvertor) = (_server.Address, new Convertor());

    private IEnumerable<string> Posted => _server.Requests.Select(request => request.Path);

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_request_carries_its_body_and_headers_and_the_answer_fills_its_package_across_a_scene_load()
    {
        HttpManager.HTTPHeader = new() { ["Content-Type"] = "application/json", ["Token"] = "t1" };
        var question = Post("/score");
        Scene.Load("Other", new SceneDefinition(() => []));
        Drain();

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "ask /score"), (request.Method, request.Text));
        Assert.Equal(("application/json", "t1"), (request.Headers["Content-Type"], request.Headers["Token"]));
        // 15 is the length of {"score":"1.5"} in bytes. The convertor finds it under a lower-case
        // header name.
        Assert.Equal((1.5f, "15"), (question.Answer.Score, question.Answer.Length));
        Assert.Equal(["/score ok"], _results);
    }

    [Fact]
    public void Requests_go_one_at_a_time_in_order_and_a_killed_one_is_never_posted()
    {
        var release = HoldFirst("/1", "/2", "/3", "/4");
        // "/2" is still waiting behind "/1" here, so it can leave the queue without having been
        // sent.
        HttpManager.KillSession("/2");
        _game.Advance(1);
        Assert.Equal(["Processing", "Wait", "Wait"], HttpManager.HttpSessions.Select(session => $"{session.State}"));

        release.SetResult();
        Drain();
        Assert.Equal(["/1", "/3", "/4"], Posted);
        Assert.Equal(["/1 ok", "/3 ok", "/4 ok"], _results);
    }

    [Theory]
    [InlineData("/1")]
    [InlineData("/refused")]
    public void A_session_killed_in_flight_stays_until_its_answer_and_tells_nobody(string path)
    {
        var release = HoldFirst(path, "/2");
        HttpManager.KillAllSession();
        _game.Step();
        // "/2" is dropped at once, but the session in flight keeps its place until the server has
        // answered. Neither its success nor its failure is reported after that.
        Assert.Single(HttpManager.HttpSessions);

        release.SetResult();
        Drain();
        Assert.Equal([path], Posted);
        Assert.Empty(_results);
    }

    [Fact]
    public void The_responser_can_stop_a_request_a_success_and_a_failure()
    {
        HttpManager.HttpResponser = new Censor();
        Post("/vetoed");
        var hushed = Post("/hushed");
        Post("/refused");
        Post("/free");
        Drain();

        Assert.Equal(["/hushed", "/refused", "/free"], Posted);
        Assert.Equal(["/free ok"], _results);
        // The stop came after the answer had been read into the package, so it holds back the
        // callback and not the data.
        Assert.Equal(1.5f, hushed.Answer.Score);
    }

    [Theory]
    [InlineData("/refused", "503 Service Unavailable")]
    [InlineData("/unconvertible", "cannot convert")]
    [InlineData("/garbled", "invalid start")]
    [InlineData("not a path", "URI")]
    public void A_failure_reaches_its_caller_and_the_queue_goes_on(string path, string reason)
    {
        Post(path);
        Post("/next");
        Drain();

        // The four cases fail at different points: in the server's status, while the body is made,
        // while the answer is parsed, and while the address is built.
        Assert.Contains(reason, _results[0], StringComparison.Ordinal);
        Assert.Equal(["/next ok"], _results[1..]);
    }

    [Fact]
    public void Neither_a_missing_convertor_nor_callbacks_that_throw_hold_up_the_queue()
    {
        _game.ToleratesFaults = true;
        HttpManager.DataConvertor = null;
        Post("/early");
        // The queue has to be emptied before the convertor is set, or "/early" would find one.
        Drain();

        HttpManager.DataConvertor = new Convertor();
        // An exception from the success callback goes to the failure callback as its message,
        // which is why "slipped" stands in the results without a path.
        HttpManager.POST(new Question("/a"), _ => throw new InvalidOperationException("slipped"), _results.Add);
        // Here the failure callback itself throws, and "/last" must still be sent.
        HttpManager.POST(new Question("/refused"), null, _ => throw new InvalidOperationException());
        Post("/last");
        Drain();
        Assert.Equal(["/early: 请在HttpManager中配置一个数据转化器", "slipped", "/last ok"], _results);
    }

    private static LoopbackReply Score(LoopbackRequest request) => request.Path switch
    {
        "/refused" => new LoopbackReply(503),
        "/garbled" => LoopbackReply.Ok("<html>"),
        _ => LoopbackReply.Ok("""{"score":"1.5"}"""),
    };

    private Question Post(string path)
    {
        var question = new Question(path);
        HttpManager.POST(
            question,
            answer => _results.Add(answer == question.Answer ? $"{path} ok" : "another's answer"),
            error => _results.Add($"{path}: {error}"));
        return question;
    }

    /// <summary>Posts them all, and returns when the first is at the server, which answers once it is released.</summary>
    private TaskCompletionSource HoldFirst(params string[] paths)
    {
        var release = new TaskCompletionSource();
        // The task is shared by the replies, so once it is completed the later requests are
        // answered without delay.
        _server.Answer = request => Score(request) with { After = release.Task };
        Array.ForEach(paths, path => Post(path));
        _game.Advance(0.1);
        // Waiting for the arrival makes sure that the first session is in flight, and not just
        // queued, when the test goes on.
        _game.Await(() => Posted.Any());
        return release;
    }

    // The clock runs only for the fixed step that each session needs, so that no slow machine can time a request out.
    private void Drain()
    {
        // Waits for one session at a time, by identity, until it has left the queue. It returns at
        // once if nothing is queued.
        while (HttpManager.HttpSessions is [var first, ..])
        {
            _game.Advance(0.1);
            _game.Await(() => !HttpManager.HttpSessions.Contains(first));
        }
    }

    /// <summary>
    /// A package whose path serves as its address on the server, as its body and as the name by
    /// which KillSession finds it.
    /// </summary>
    private sealed class Question(string path) : HttpSendPackage
    {
        public Answer Answer { get; } = new();

        public override string MessageAPI => path;

        /// <summary>
        /// The same object is returned on each call, so a test can see that the callback got this
        /// question's own answer.
        /// </summary>
        public override HttpRevPackage RelevantRevPackage => Answer;

        /// <summary>
        /// Throws inside the convertor's call, before there is a body to send.
        /// </summary>
        public override string ToJson() => path == "/unconvertible" ? throw new FormatException("cannot convert") : $"ask {path}";
    }

    private sealed class Answer : HttpRevPackage
    {
        public float Score { get; private set; }

        public string? Length { get; set; }

        /// <summary>
        /// The server sends the score as a string. Formatting the element first gives its text,
        /// which is then parsed.
        /// </summary>
        public override void SerializeFromJson(JsonElement jsonData) => Score = To_float($"{jsonData.GetProperty("score")}");
    }

    private sealed class Convertor : IHttpDataConvertor
    {
        public byte[] ConvertSendNetDataToBytes(HttpSendPackage package, Dictionary<string, string>? headers) =>
            Encoding.UTF8.GetBytes(package.ToJson()!);

        /// <summary>
        /// Fills the package that came with the question and returns it, rather than making a new
        /// one. Text that is not JSON makes the parsing step throw, which the manager reports as a
        /// failure.
        /// </summary>
        public HttpRevPackage FillRevNetData(HttpRevPackage? package, string json, IReadOnlyDictionary<string, string> headers)
        {
            var answer = (Answer)package!;
            answer.SerializeFromJson(json);
            answer.Length = headers["content-length"];
            return answer;
        }
    }

    /// <summary>
    /// Stops one path at each of the three points where a responser is asked, and lets the rest
    /// through.
    /// </summary>
    private sealed class Censor : IHttpResponser
    {
        public override HttpResponseResult OnNotifyBeforePost(HttpSendPackage package) => Stop(package, "/vetoed");

        public override HttpResponseResult OnNotifyResponseSucceed(HttpSession session) => Stop(session.SendPackage, "/hushed");

        public override HttpResponseResult OnNotifyResponseFailed(string e, HttpSendPackage package) => Stop(package, "/refused");

        private static HttpResponseResult Stop(HttpSendPackage package, string path) =>
            package.MessageAPI == path ? HttpResponseResult.BREAK : HttpResponseResult.CONTINUE;
    }
}
