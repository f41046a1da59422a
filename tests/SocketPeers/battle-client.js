// The reference Socket.IO client, playing one battle against the game's local server the way the game does.
// Usage: node battle-client.js MATCH_ADDRESS TOKEN SCORE [item | silent] [--websocket]: with "item", the play lasts until the opponent sends
// an item; with "silent", the client falls silent once the play has started, and stays connected; with --websocket, it skips
// the long-polling.
// Prints one line for each thing worth checking, and "DONE" at the end.
const { io } = require("socket.io-client");

const [matchAddress, token, score, until] = process.argv.slice(2).filter((argument) => !argument.startsWith("--"));
const transports = process.argv.includes("--websocket") ? ["websocket"] : ["polling", "websocket"];
const say = (line) => process.stdout.write(line + "\n");

// The game's addresses have no closing slash; the Socket.IO path follows them.
function connect(address) {
  const url = new URL(address);
  return io(url.origin, { path: url.pathname + "/socket.io/", reconnection: false, transports });
}

function watch(socket, role) {
  // The transport that the handshake took, before any upgrade.
  socket.io.on("open", () => say("OPENED " + role + " " + socket.io.engine.transport.name));
  socket.on("connect", () => {
    say("CONNECTED " + role + " " + socket.io.engine.transport.name);
    socket.io.engine.on("upgrade", (transport) => say("UPGRADED " + role + " " + transport.name));
  });
  socket.on("connect_error", (error) => say("CONNECT_ERROR " + role + " " + error.message));
  socket.on("disconnect", (reason) => say("DISCONNECTED " + role + " " + reason));
  socket.on("reject", (reject) => say("REJECT " + role + " " + JSON.stringify(reject)));
}

const match = connect(matchAddress);
watch(match, "match");
match.on("connect", () => match.emit("join", JSON.stringify({ token })));
const matchBeat = setInterval(() => match.connected && match.emit("heartbeat", JSON.stringify({ time: Date.now() })), 200);
match.on("matched", (matched) => {
  say("MATCHED " + JSON.stringify(matched));
  clearInterval(matchBeat);
  match.disconnect();
  battle(matched.serverAddress);
});

function battle(address) {
  const socket = connect(address);
  watch(socket, "battle");
  let status = "waiting", me = 0, played = 0;
  const beat = (payload) => socket.connected && socket.emit("heartbeat", JSON.stringify(payload));
  socket.on("connect", () => socket.emit("join", JSON.stringify({ token })));
  socket.on("players", (players) => {
    say("PLAYERS " + JSON.stringify(players));
    status = "loading";
  });
  socket.on("loading", (loading) => say("LOADING " + JSON.stringify(loading)));
  socket.on("start", (start) => {
    say("START " + JSON.stringify(start));
    status = "play";
  });
  socket.on("play", (play) => say("PLAY " + JSON.stringify(play)));
  socket.on("itemStatus", (item) => {
    say("ITEM " + JSON.stringify(item));
    socket.emit("itemStatus", JSON.stringify({ index: 0, code: 104, level: 0, gauge: 0, status: 4, noteNo: 0 }));
    status = "result";
  });
  socket.on("leavePlayer", (leave) => say("LEAVE " + JSON.stringify(leave)));
  socket.on("result", (result) => {
    say("RESULT " + JSON.stringify(result));
    socket.disconnect();
    say("DONE");
    process.exit(0);
  });
  setInterval(() => {
    if (until === "silent" && status === "play")
      return;
    if (status === "loading")
      beat({ status: "loading", loading: { progress: 1 } });
    else if (status === "play") {
      played += 1;
      beat({ status: "play", play: { notes: [], score: played * 10, missed: false, time: Date.now() } });
      // Against a player rather than a bot, nobody sends an item: the play ends after a while.
      if (until !== "item" && played >= 10)
        status = "result";
    } else if (status === "result")
      beat({ status: "result", result: { miss: 0, good: 0, perfect: 0, sperfect: 5, score: Number(score), time: Date.now() } });
    else
      beat({ status: "waiting", waiting: {} });
  }, 100);
}

process.stdin.on("end", () => process.exit(0));
process.stdin.resume();
