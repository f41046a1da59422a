// A crowd player's battle on the battle's server, as battle-crowd.js and battle-burst.js play it: it joins with its token, reports its
// loading, beats twenty times with a live score of 0 and no notes, then reports RESULT ("miss,good,perfect,sperfect,score") until the
// result comes, and stays until the server lets it go. finish(hasResult, reason) is called once, when the battle's connection ends
// (the reason is Socket.IO's disconnect reason, or "connect-error" and the error); each reject is handed to rejected.
function playBattle(socket, token, reported, finish, rejected) {
  let status = "waiting", played = 0, result = null, done = false;
  const beat = (payload) => socket.connected && socket.emit("heartbeat", JSON.stringify(payload));
  const end = (reason) => {
    if (done)
      return;
    done = true;
    clearInterval(beats);
    finish(Boolean(result), reason);
  };
  socket.on("connect", () => socket.emit("join", JSON.stringify({ token })));
  socket.on("players", () => (status = "loading"));
  socket.on("start", () => (status = "play"));
  socket.on("result", (heard) => {
    result = heard;
    status = "over";
  });
  socket.on("reject", rejected);
  socket.on("connect_error", (error) => end("connect-error " + error.message));
  socket.on("disconnect", end);
  const beats = setInterval(() => {
    if (status === "loading")
      beat({ status: "loading", loading: { progress: 1 } });
    else if (status === "play") {
      played += 1;
      beat({ status: "play", play: { notes: [], score: 0, missed: false, time: Date.now() } });
      if (played >= 20)
        status = "result";
    } else if (status === "result") {
      const [miss, good, perfect, sperfect, score] = reported.split(",").map(Number);
      beat({ status: "result", result: { miss, good, perfect, sperfect, score, time: Date.now() } });
    } else if (status === "waiting")
      beat({ status: "waiting", waiting: {} });
  }, 100);
}

module.exports = { playBattle };
