// One share of a crowd of the reference Socket.IO client that searches within a second and plays its battles through, as the game
// does: each player connects to the match server by polling and then the upgrade, emits "join" as soon as it is connected, and then
// plays its battle as battle-crowd.js's players do (battle-play.js).
// Usage: node battle-burst.js MATCH_ADDRESS TOKENS_FILE SHARE SHARES SPREAD_MS RESULT. The file holds one token a line; player N
// (counting from 0) is this process's when N % SHARES == SHARE. It prints "READY" once it has loaded, and waits for a line
// "start AT_MS" on its input: player N starts at AT_MS (Unix time) plus N * SPREAD_MS / the number of tokens, so that the shares
// of several processes interleave. RESULT is what each reports, "miss,good,perfect,sperfect,score".
// Prints "PLAYER <n> <ms from its join to matched, or -> <result | no-result> <the battle's end> <trace>" for each, where the trace
// gives the milliseconds from the player's start to each step of its search (the engine's open, the namespace's connect and the
// join sent then, the upgrade, "matched" off the transport and heard) and the transport that the join took; then "LAG <p99> <max>",
// the delay of this process's own event loop in milliseconds, and "DONE" once all have ended.
const { io } = require("socket.io-client");
const { playBattle } = require("./battle-play");
const { monitorEventLoopDelay } = require("perf_hooks");

const [matchAddress, tokensFile, share, shares, spread, reported] = process.argv.slice(2);
const all = require("fs").readFileSync(tokensFile, "utf8").split("\n").filter((line) => line.length > 0);
const mine = all.map((token, n) => ({ token, n })).filter((player) => player.n % Number(shares) === Number(share));
const say = (line) => process.stdout.write(line + "\n");
const now = () => performance.timeOrigin + performance.now();
const lag = monitorEventLoopDelay({ resolution: 5 });
lag.enable();
let ended = 0;

function connect(address) {
  const url = new URL(address);
  return io(url.origin, { path: url.pathname + "/socket.io/", reconnection: false, transports: ["polling", "websocket"], forceNew: true });
}

function end(player, line) {
  if (player.ended)
    return;
  player.ended = true;
  const { trace, joined, matched } = player;
  const waited = joined !== undefined && matched !== undefined ? (matched - joined).toFixed(2) : "-";
  say("PLAYER " + player.n + " " + waited + " " + line + " " + JSON.stringify(trace));
  if (++ended === mine.length) {
    say("LAG " + (lag.percentile(99) / 1e6).toFixed(1) + " " + (lag.max / 1e6).toFixed(1));
    say("DONE");
    process.exit(0);
  }
}

function seek(player) {
  const started = now();
  const trace = (player.trace = {});
  const mark = (step) => (trace[step] = Math.round((now() - started) * 10) / 10);
  const match = connect(matchAddress);
  match.io.on("open", () => {
    mark("open");
    trace.sid = match.io.engine.id;
    trace.at = Math.round(started);
    match.io.engine.on("upgrade", () => mark("upgrade"));
    match.io.engine.on("packet", (packet) => packet.type === "message" && packet.data.startsWith("2[\"matched\"") && mark("heard"));
  });
  match.on("connect", () => {
    mark("connect");
    player.joined = now();
    trace.over = match.io.engine.transport.name;
    match.emit("join", JSON.stringify({ token: player.token }));
  });
  match.on("reject", (reject) => end(player, "no-result match-reject " + JSON.stringify(reject)));
  match.on("connect_error", (error) => end(player, "no-result match-error " + error.message));
  match.on("matched", (matched) => {
    player.matched = now();
    mark("matched");
    match.disconnect();
    battle(player, matched.serverAddress);
  });
}

function battle(player, address) {
  playBattle(connect(address), player.token, reported,
    (hasResult, reason) => end(player, (hasResult ? "result " : "no-result ") + reason.replaceAll(" ", "-")), () => {});
}

function start(at) {
  for (const player of mine)
    setTimeout(() => seek(player), Math.max(0, at + (player.n * Number(spread)) / all.length - Date.now()));
  if (mine.length === 0)
    say("DONE");
}

require("readline").createInterface({ input: process.stdin }).on("line", (line) => {
  const [word, at] = line.split(" ");
  if (word === "start")
    start(Number(at));
});
process.stdin.on("end", () => process.exit(0));
say("READY");
