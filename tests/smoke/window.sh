#!/usr/bin/env bash
# Opens the game window under Xvfb, clicks the plant puppet through xdotool, lets the game take its screenshot, and
# checks that the click was heard: the sound device is recorded to a file, and only a pressed puppet makes a sound.
set -euo pipefail
cd "$(dirname "$0")/../.."

out=${SMOKE_OUT:-$(mktemp -d)}
mkdir -p "$out"
game=src/desktop/bin/Release/net10.0/Hedgerow
[ -x "$game" ] || dotnet build src/desktop/Hedgerow.csproj -c Release -nologo -v quiet "-clp:ErrorsOnly;NoSummary"

# With no display at all the game says what to do and exits with 1.
set +e
env -u DISPLAY -u WAYLAND_DISPLAY HEDGEROW_DATA="$out/data" "$game" >"$out/nodisplay.log" 2>&1
status=$?
set -e
if [ "$status" -ne 1 ] || ! grep -q "No display available" "$out/nodisplay.log"; then
  echo "window smoke test: without a display the game exited with $status:" >&2
  cat "$out/nodisplay.log" >&2
  exit 1
fi

xvfb=""
cleanup() {
  [ -n "${pid:-}" ] && kill "$pid" 2>/dev/null || true
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
}
trap cleanup EXIT

if [ -z "${DISPLAY:-}" ]; then
  Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$out/display" 2>"$out/xvfb.log" &
  xvfb=$!
  for _ in $(seq 50); do [ -s "$out/display" ] && break; sleep 0.1; done
  export DISPLAY=":$(cat "$out/display")"
fi

export SDL_RENDER_DRIVER=software SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$out/sound.raw"
export HEDGEROW_DATA="$out/data"
"$game" --scene test_field --screenshot "$out/window.png" --frames 420 2>"$out/game.log" &
pid=$!

# Wait for the window to be shown; the click goes to the screen, where the window fills the display from its corner
# (a window id taken early can be a passing one, and naming it then fails).
timeout 60 xdotool search --sync --onlyvisible --class Hedgerow >/dev/null
sleep 2
# The plant puppet stands at world (-5, -0.5); the camera centres (-0.5, 0.5) at 40 px a unit, so its body is here.
xdotool mousemove 460 350 click 1
status=0
wait "$pid" || status=$?
pid=""

fail() { echo "window smoke test: $*" >&2; cat "$out/game.log" >&2; exit 1; }
[ "$status" -eq 0 ] || fail "the game exited with $status"
[ -s "$out/window.png" ] || fail "no screenshot"
peak=$(od -An -v -t f4 -w16 "$out/sound.raw" | awk '{for (i = 1; i <= NF; i++) { v = $i < 0 ? -$i : $i; if (v > m) m = v }} END { printf "%.4f", m + 0 }')
awk -v p="$peak" 'BEGIN { exit !(p > 0.01) }' || fail "the click made no sound (peak $peak)"

# Out of sight the game draws nothing and sleeps between frames: unmapping the window (as hiding or minimising it
# does) must bring its CPU time down to a small part of what it spends while it draws.
"$game" --scene test_field 2>"$out/game.log" &
pid=$!
wid=$(timeout 60 xdotool search --sync --onlyvisible --class Hedgerow | head -1)
sleep 2
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
spent() { local a; a=$(ticks); sleep 2; echo $(($(ticks) - a)); }
shown=$(spent)
xdotool windowunmap "$wid"
sleep 0.5
hidden=$(spent)
xdotool windowmap "$wid"
kill -TERM "$pid"
status=0
wait "$pid" || status=$?
pid=""
[ "$status" -eq 0 ] || fail "the game exited with $status after it was hidden"
[ $((hidden * 5)) -le "$shown" ] || fail "hidden, the game spent $hidden CPU ticks in 2 s, against $shown while shown"

echo "window smoke test: screenshot $out/window.png, sound peak $peak, CPU ticks in 2 s shown $shown, hidden $hidden" >&2
