// The reference Socket.IO client, playing one battle against the game's local server the way the game does.
// Usage: node battle-client.js MATCH_ADDRESS TOKEN RESULT [item | silent | told] [--websocket | --polling]. RESULT is the result that it
// reports, "miss,good,perfect,sperfect,score". With "item", the play lasts until the opponent sends an item; with "silent", the
// client falls silent once the play has started, and stays connected; with "told", it plays until a line "result" on its input,
// which may bring another RESULT ("result 0,0,0,180,99999"); otherwise it plays twenty beats. A line "item CODE,INDEX" on its input uses
// that item of the battle's list. Its live score is 0 for ten beats, then grows by 10 a beat; its last live report, as the play ends,
// lists the judged notes of the RESULT (a thousand at most) with its score, unless --unreported keeps them to the result. With
// --websocket, it skips the long-polling; with --polling, it never leaves it. With --via=ORIGIN, it reaches the battle's server
// through that origin instead. With --dawdle=MS, as a busy machine would, it waits that long after "matched" before it connects to the
// battle's server, and again after the connect before it joins.
// Prints one line for each thing worth checking, and "DONE" once the battle's server has let it go after the result.
const { io } = require("socket.io-client");

const [matchAddress, token, reported, until] = process.argv.slice(2).filter((argument) => !argument.startsWith("--"));
const via = (process.argv.find((argument) => argument.startsWith("--via=")) || "").slice("--via=".length);
const dawdle = Number((process.argv.find((argument) => argument.startsWith("--dawdle=")) || "--dawdle=0").slice("--dawdle=".length));
const afterDawdling = (action) => (dawdle > 0 ? setTimeout(action, dawdle) : action());
const transports = process.argv.includes("--websocket") ? ["websocket"] : process.argv.includes("--polling") ? ["polling"] : ["polling", "websocket"];
let result = reported;
let told = false;
let used = () => {};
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
  afterDawdling(() => battle(via ? via + new URL(matched.serverAddress).pathname : matched.serverAddress));
});

function battle(address) {
  const socket = connect(address);
  watch(socket, "battle");
  let status = "waiting", me = 0, played = 0, notesTold = process.argv.includes("--unreported"), joined = false;
  // As the game, it beats once it has joined.
  const beat = (payload) => socket.connected && joined && socket.emit("heartbeat", JSON.stringify(payload));
  const join = () => {
    joined = true;
    socket.emit("join", JSON.stringify({ token }));
  };
  socket.on("connect", () => afterDawdling(join));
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
    if (until === "item")
      status = "result";
  });
  socket.on("leavePlayer", (leave) => say("LEAVE " + JSON.stringify(leave)));
  used = (code, index) => socket.emit("itemStatus", JSON.stringify({ index, code, level: 0, gauge: 1, status: 3, noteNo: 0 }));
  // The battle's server lets the player go once it has told the result.
  let isOver = false;
  socket.on("result", (result) => {
    say("RESULT " + JSON.stringify(result));
    isOver = true;
  });
  socket.on("disconnect", () => {
    if (isOver) {
      say("DONE");
      process.exit(0);
    }
  });
  setInterval(() => {
    if (until === "silent" && status === "play")
      return;
    if (status === "loading")
      beat({ status: "loading", loading: { progress: 1 } });
    else if (status === "play") {
      played += 1;
      beat({ status: "play", play: { notes: [], score: Math.max(0, played - 10) * 10, missed: false, time: Date.now() } });
      // Against a player rather than a bot, nobody sends an item: the play ends after a while, or when the test says so.
      if ((until === "told" && told) || (until !== "item" && until !== "told" && played >= 20))
        status = "result";
    } else if (status === "result") {
      const [miss, good, perfect, sperfect, score] = result.split(",").map(Number);
      if (!notesTold) {
        notesTold = true;
        const notes = [];
        [miss, good, perfect, sperfect].forEach((count, status) => {
          for (let i = 0; i < count && notes.length < 1000; i++)
            notes.push({ no: notes.length + 1, status, score: 0, time: Date.now() });
        });
        beat({ status: "play", play: { notes, score, missed: miss > 0, time: Date.now() } });
        return;
      }
      beat({ status: "result", result: { miss, good, perfect, sperfect, score, time: Date.now() } });
    }
    else
      beat({ status: "waiting", waiting: {} });
  }, 100);
}

process.stdin.on("end", () => process.exit(0));
require("readline").createInterface({ input: process.stdin }).on("line", (line) => {
  const [command, value] = line.trim().split(" ");
  if (command === "result") {
    result = value || result;
    told = true;
  } else if (command === "item") {
    const [code, index] = value.split(",").map(Number);
    used(code, index);
  }
});
