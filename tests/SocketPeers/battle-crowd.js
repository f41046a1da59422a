// Many players of the reference Socket.IO client, each playing one battle against the game's local server the way the game does.
// Usage: node battle-crowd.js MATCH_ADDRESS RESULT SPACING_MS TOKEN... [--websocket | --polling]. Each token searches SPACING_MS
// after the one before, plays twenty beats with a live score of 0 and no notes, then reports RESULT ("miss,good,perfect,sperfect,score")
// until the result comes, and stays until the battle's server lets it go. With "told" for SPACING_MS and a count for the tokens, that
// many players connect to the match server at once, and player N searches when a line "search N TOKEN" comes on the input.
// Prints "ENDED <n> <result | no-result> <the reason of the battle's disconnect>" for each, and "DONE" once all have ended.
const { io } = require("socket.io-client");
const { playBattle } = require("./battle-play");

const [matchAddress, reported, spacing, ...given] = process.argv.slice(2).filter((argument) => !argument.startsWith("--"));
const isTold = spacing === "told";
const tokens = isTold ? Array.from({ length: Number(given[0]) }, () => null) : given;
const transports = process.argv.includes("--websocket") ? ["websocket"] : process.argv.includes("--polling") ? ["polling"] : ["polling", "websocket"];
const say = (line) => process.stdout.write(line + "\n");
let ended = 0;

function connect(address) {
  const url = new URL(address);
  return io(url.origin, { path: url.pathname + "/socket.io/", reconnection: false, transports, forceNew: true });
}

function end(n, line) {
  say("ENDED " + n + " " + line);
  if (++ended === tokens.length) {
    say("DONE");
    process.exit(0);
  }
}

// Connects player N to the match server; the search starts with the token that the returned function is given.
function seek(n) {
  const match = connect(matchAddress);
  let token = null;
  const join = () => match.connected && token !== null && match.emit("join", JSON.stringify({ token }));
  match.on("connect", join);
  match.on("reject", (reject) => end(n, "no-result match-reject " + JSON.stringify(reject)));
  match.on("connect_error", (error) => end(n, "no-result match-error " + error.message));
  match.on("matched", (matched) => {
    match.disconnect();
    battle(n, token, matched.serverAddress);
  });
  return (searchToken) => {
    token = searchToken;
    join();
  };
}

function battle(n, token, address) {
  playBattle(connect(address), token, reported, (hasResult, reason) => end(n, (hasResult ? "result " : "no-result ") + reason),
    (reject) => say("REJECT " + n + " " + JSON.stringify(reject)));
}

if (isTold) {
  const searches = tokens.map((_, n) => seek(n));
  require("readline").createInterface({ input: process.stdin }).on("line", (line) => {
    const [word, n, token] = line.split(" ");
    if (word === "search")
      searches[Number(n)](token);
  });
} else
  tokens.forEach((token, n) => setTimeout(() => seek(n)(token), n * Number(spacing)));
process.stdin.on("end", () => process.exit(0));
process.stdin.resume();
