#!/usr/bin/env bash
# Installs the dictionaries, word lists and frequency lists that the generator and the content tests read (Debian 12).
set -euo pipefail
cd "$(dirname "$0")"

packages=(hunspell-{cs,da,de-de,el,en-us,es,fr-classical,hu,it,nl,pl,pt-br,pt-pt,ro,ru,sv,tr}
  libvoikko1 voikko-fi scowl)
if ! dpkg -s "${packages[@]}" >/dev/null 2>&1 || [ ! -d out/onboard ]; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${packages[@]}"
  # Only unpacked: installing these word counts would bring a whole on-screen keyboard along.
  mkdir -p out
  (cd out && apt-get download onboard-data && dpkg -x onboard-data_*.deb onboard && rm onboard-data_*.deb)
fi >&2
[ -d node_modules ] || npm install --no-package-lock --no-audit --no-fund >&2
