#!/usr/bin/env bash
# Plays the built game in its real window with real key and mouse events, and mistreats the window meanwhile.
# Needs a display of its own. A purchase of magazines, which only works during play, tells what state the game is in.
source "$(dirname "$0")/common.sh"
need openbox xdotool imagemagick

data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$data"' EXIT

# eventually WHAT COMMAND...: tries for half a minute.
eventually() {
  local deadline=$((SECONDS + 30))
  until "${@:2}" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "Never happened: $1"
    sleep 0.2
  done
}

# The root mean square of the views' difference, of full scale: a view that stands is 0.01 apart, and one that swings
# 0.25.
most_apart=0.08

coins() { grep -o '"P.coins": [0-9]*' "$data/preferences.json" 2>/dev/null || true; }
find_window() { window=$(xdotool search --onlyvisible --name '^Vantage$'); }
width_is() { (($(import -window "$window" -format %w info:) $1)); }
shows_a_picture() { (($(import -window "$window" -format %k info:) > 2000)); }
ended() { ! kill -0 "$game"; }

# view NAME: the middle of the 3D view above the gun, clear of the HUD, at one scale for every window size, and
# blurred, since fine detail is drawn otherwise at another size.
view() {
  import -window "$window" miff:- |
    convert - -resize x192 -gravity center -crop 160x60+0-22 +repage -blur 0x3 "$data/$1.png"
}

# stands BEFORE AFTER WHAT: the two views differ by no more than what moves in the map.
stands() {
  local apart
  apart=$({ compare -metric RMSE "$data/$1.png" "$data/$2.png" null: 2>&1 || true; } | sed 's/.*(\(.*\))/\1/')
  awk "BEGIN { exit !($apart < $most_apart) }" || fail "The view swung on $3: $apart apart"
}

is_playing() {
  local before
  before=$(coins)
  xdotool key b sleep 0.7
  [ "$(coins)" != "$before" ]
}

# A match may open with the offer of a weapon to try, which frees the pointer; a player says no to it.
is_playing_past_offers() {
  is_playing || {
    xdotool mousemove --window "$window" 422 548 click 1
    false
  }
}

start() {
  "$root/play.sh" --data "$data" "$@" &
  game=$!
  eventually "the window opens" find_window
}

reshape() {
  xdotool windowsize "$window" 900 700
  eventually "the window is resized" width_is "== 900"
  xdotool key F11
  eventually "the window fills the screen" width_is "> 1280"
  eventually "the full screen shows a picture" shows_a_picture
  xdotool key F11
  eventually "the window comes back" width_is "== 900"
}

# interrupt WHAT COMMAND...: takes the window from the player in mid-stride; the match must wait for him.
interrupt() {
  xdotool keydown w mousedown 1 sleep 0.3
  "${@:2}"
  xdotool sleep 1 keyup w mouseup 1 windowactivate --sync "$window" sleep 0.5
  ! is_playing || fail "The match went on after $1"
  xdotool key Escape
  eventually "the match resumes after $1" is_playing
}

cover() {
  display -title Cover -size 200x200 xc:gray &
  eventually "another window opens" xdotool search --onlyvisible --name Cover windowactivate --sync
}

quit() {
  xdotool windowactivate --sync "$window" key alt+F4
  eventually "the game ends" ended
  wait "$game" || fail "The game ended with an error"
  ! grep ' Error: ' "$data/vantage.log" || fail "The game logged errors"
}

openbox 2>/dev/null &
eventually "the window manager starts" xdotool get_desktop >/dev/null

start
xdotool windowminimize --sync "$window" windowactivate --sync "$window"
eventually "the menu shows" shows_a_picture
reshape
quit

# A map opened at once is loading while the window is mistreated.
start --scene map1
xdotool windowminimize --sync "$window" windowactivate --sync "$window"
reshape
eventually "the match starts after a load in a mistreated window" is_playing
quit

# The pointer is captured and left still while the window goes full screen and back: the view must stand.
start --scene map1
eventually "the match starts" is_playing_past_offers
view windowed
xdotool key F11
eventually "the window fills the screen" width_is "> 1280"
eventually "the full screen shows a picture" shows_a_picture
sleep 0.5
view full
stands windowed full "going full screen"
xdotool key F11
eventually "the window comes back" width_is "== 1280"
sleep 0.5
view back
stands full back "coming back"
quit

start --scene range
eventually "the match starts" is_playing
interrupt "losing the focus" cover
interrupt "being minimised" xdotool windowminimize --sync "$window"
reshape
eventually "the match goes on" is_playing
quit

# refused PATH WHAT: a --data that can never be a folder stops the game in one line, before any window opens.
refused() {
  local said
  ! said=$(timeout 30 "$root/play.sh" --data "$1" 2>&1) || fail "--data $2 was taken"
  [[ $said == "--data cannot be a folder: "* && $said != *$'\n'* ]] || fail "--data $2 was refused with: $said"
}
touch "$data/plain"
ln -s loop "$data/loop"
refused "$data/plain" "naming a file"
refused "$data/plain/saves" "under a file"
refused "$data/loop" "naming a link to itself"
refused "$data/$(printf 'x%.0s' {1..300})" "with too long a name"
echo "The window holds"
